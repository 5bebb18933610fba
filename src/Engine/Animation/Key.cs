namespace Ashvale.Engine.Animation;

/// <summary>How a track arrives at a key.</summary>
public enum Ease { Smooth, Linear, In, Out, Hold }

/// <summary>
/// A value at a moment of a clip, from 0 to 1. Write it as <c>(0.3f, 20)</c> or <c>(0.3f, 20, Ease.In)</c>, or as a bare
/// value, whose moment is then its even share of the clip.
/// </summary>
public readonly record struct Key(float At, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key(float value) => new(float.NaN, value);

    public static implicit operator Key((float At, float Value) key) => new(key.At, key.Value);

    public static implicit operator Key((float At, float Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);
}
