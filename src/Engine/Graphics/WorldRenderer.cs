/*
 * Keeps the list of drawables and paints those that are visible, back to front. SetListed
 * maintains the list between frames; Draw copies what is to be shown into Sorted, orders it,
 * paints each entry and empties it again.
 */
using System.Runtime.InteropServices;

namespace Ashvale.Engine.Graphics;

/// <summary>Sorts and draws what the camera sees.</summary>
internal static class WorldRenderer
{
    private static readonly List<Drawable> Listed = [];
    private static readonly List<Entry> Sorted = [];
    private static long arrivals;

    public static void SetListed(Drawable drawable, bool listed)
    {
        if (listed)
        {
            drawable.PlaceInWorld = Listed.Count;
            // Removal shuffles the list, so this growing number, not the place, settles ties in
            // the sorting.
            drawable.Arrival = arrivals++;
            Listed.Add(drawable);
            return;
        }

        (Listed[drawable.PlaceInWorld] = Listed[^1]).PlaceInWorld = drawable.PlaceInWorld;
        // The last drawable has taken the freed place: removing place 1 of four moves place 3
        // there. This avoids shifting the rest, but relies on PlaceInWorld being right.
        Listed.RemoveAt(Listed.Count - 1);
    }

    public static bool IsInView(in Rect bounds, in Matrix3x2 toPixels) =>
        bounds.Transformed(toPixels).Overlaps(new Rect(Vector2.Zero, Screen.PixelSize));

    public static void Draw(Painter painter, Camera camera)
    {
        foreach (var drawable in Listed)
        {
            if (!drawable.drawnElsewhere && !drawable.IsInInterface && drawable.color.A > 0)
                Sorted.Add(new Entry(drawable, drawable.Owner.Position));
        }

        CollectionsMarshal.AsSpan(Sorted).Sort();
        var fromArt = Matrix3x2.CreateScale(1 / Art.PixelsPerUnit);
        // Matrices apply from left to right: first relative to the camera, then zoomed, then to
        // pixels.
        var toPixels = Matrix3x2.CreateTranslation(-camera.Owner.Point) * Matrix3x2.CreateScale(camera.Zoom) * Screen.ToPixels;
        foreach (var (drawable, _) in Sorted)
        {
            var world = drawable.Owner.WorldMatrix;
            world.Translation += Body.DrawOffsetOf(drawable.Owner);
            try
            {
                drawable.Paint(painter, fromArt * world * toPixels, drawable.Tint);
            }
            catch (Exception error) when (Log.Survives(error))
            {
            }
        }

        Sorted.Clear();
    }

    private readonly record struct Entry(Drawable Drawable, Vector3 Position) : IComparable<Entry>
    {
        /// <summary>
        /// What sorts first is painted first and may be covered: low order, then large Z, then
        /// large Y, then early arrival. With the rest equal, Y 3 is painted before Y 1.
        /// </summary>
        public int CompareTo(Entry other) =>
            Drawable.order != other.Drawable.order ? Drawable.order.CompareTo(other.Drawable.order)
            : Position.Z != other.Position.Z ? other.Position.Z.CompareTo(Position.Z)
            : Position.Y != other.Position.Y ? other.Position.Y.CompareTo(Position.Y)
            : Drawable.Arrival.CompareTo(other.Drawable.Arrival);
    }
}
