/*
 * Holds one part's animated values in an inline array indexed by channel. Clips write through the
 * indexer, BlendFrom mixes two poses, and Color and MatrixAround turn the values into a tint and a
 * transform. Start from AtRest, as a default pose has zero scale and opacity.
 */
using System.Runtime.CompilerServices;

namespace Ashvale.Engine.Animation;

/// <summary>
/// Order matters: AtRest fills ScaleX and all after it with 1, and BlendFrom mixes only what
/// precedes Visible.
/// </summary>
internal enum Channel { X, Y, Rotation, ScaleX, ScaleY, Red, Green, Blue, Opacity, Visible, Count }

/// <summary>Everything that a clip can key of one part.</summary>
internal struct Pose
{
    private Values values;

    public readonly Color Color =>
        new(this[Channel.Red], this[Channel.Green], this[Channel.Blue], this[Channel.Visible] > 0.5f ? this[Channel.Opacity] : 0);

    public float this[Channel channel]
    {
        readonly get => values[(int)channel];
        set => values[(int)channel] = value;
    }

    public static Pose AtRest(bool hidden)
    {
        Pose pose = default;
        pose.values[(int)Channel.ScaleX..].Fill(1);
        pose[Channel.Visible] = hidden ? 0 : 1;
        return pose;
    }

    /// <summary>Moves part of the way back to an earlier pose. Visibility does not blend, and angles take the short way.</summary>
    public void BlendFrom(in Pose earlier, float share)
    {
        // Taken before the loop, which overwrites Rotation with a plain linear mix.
        float rotation = Maths.LerpAngle(this[Channel.Rotation], earlier[Channel.Rotation], share);
        for (int i = 0; i < (int)Channel.Visible; i++)
            values[i] += (earlier.values[i] - values[i]) * share;
        this[Channel.Rotation] = rotation;
    }

    public readonly Matrix3x2 MatrixAround(Vector2 pivot)
    {
        var right = this[Channel.Rotation] == 0 ? Vector2.UnitX : Maths.Direction(this[Channel.Rotation]);
        float scaleX = this[Channel.ScaleX], scaleY = this[Channel.ScaleY];
        var matrix = new Matrix3x2(right.X * scaleX, right.Y * scaleX, -right.Y * scaleY, right.X * scaleY, 0, 0);
        // Keeps the pivot fixed but for the X and Y offset: pivot (10, 0) at ScaleX 2 gives a
        // translation of 10 - 20 = -10.
        matrix.Translation = pivot + new Vector2(this[Channel.X], this[Channel.Y]) - Vector2.TransformNormal(pivot, matrix);
        return matrix;
    }

    [InlineArray((int)Channel.Count)]
    private struct Values
    {
        private float first;
    }
}
