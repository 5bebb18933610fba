/*
 * Paints a panel as a stack of rounded rectangles: shadow, lip, face, gloss, rim and outline, in
 * that order, so that later ones cover the edges of earlier ones. Whole panels and long enough
 * bars both go through the private Paint, which works around the middle of the box with y pointing
 * down. The brush, the pen and the gradient cache are static and shared by all panels, so each
 * fill sets its own colour and must leave no shader behind.
 */
using SkiaSharp;

namespace Ashvale.Engine.Interface;

/// <summary>A rounded rectangle drawn from its style, so it is sharp at any size. It catches the pointer unless told not to.</summary>
public sealed class Panel : Graphic
{
    private const int MostGradientsKept = 512;

    private static readonly SKPaint Brush = new() { IsAntialias = true };
    private static readonly SKPaint Pen = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private static readonly Dictionary<(uint Top, uint Bottom), SKShader> Gradients = [];
    private static readonly Color ShadowColor = new(0.04f, 0.02f, 0.08f, 0.35f);

    public PanelStyle style = PanelStyle.Plain;

    public Panel() => catchesPointer = true;

    // Set by the control whose face this is.
    internal PanelStyle? StandIn { get; set; }
    internal float Light { get; set; }
    internal float Sink { get; set; }

    private protected override void Paint(SKCanvas canvas, Vector2 size, float opacity) =>
        Paint(canvas, new SKRect(-size.X / 2, -size.Y / 2 + Sink, size.X / 2, size.Y / 2), opacity);

    // A bar keeps its round end as it empties, until it is too short for one.
    private protected override void PaintPart(SKCanvas canvas, Vector2 size, float opacity)
    {
        var part = FilledPart(size);
        // The part must have room for both round ends: with a radius of 10 and a height of 12,
        // that is min(20, 12) = 12.
        if (fillDirection is FillDirection.Right or FillDirection.Left && part.Width >= Math.Min(style.Radius * 2, size.Y))
            Paint(canvas, part, opacity);
        else
            base.PaintPart(canvas, size, opacity);
    }

    private static SKRect Inset(SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    private static void Fill(SKCanvas canvas, SKRect rect, float radius, Color color)
    {
        Brush.Color = color.ToArgb();
        radius = Math.Max(0, radius);
        canvas.DrawRoundRect(rect, radius, radius, Brush);
    }

    /// <summary>
    /// The rectangle must have a positive width and height, because Math.Clamp throws when its
    /// upper limit is below 0 and the height is a divisor.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKRect rect, float radius, Color top, Color bottom, float opacity)
    {
        if (top == bottom)
        {
            Fill(canvas, rect, radius, top.WithAlpha(top.A * opacity));
            return;
        }

        // One gradient of unit height serves every size: the canvas is stretched to it instead.
        radius = Math.Clamp(radius, 0, Math.Min(rect.Width, rect.Height) / 2);
        canvas.Save();
        canvas.Translate(0, rect.Top);
        canvas.Scale(1, rect.Height);
        // Opacity goes into the brush and not into the gradient's colours, so a fading panel keeps
        // using the same cached shader.
        Brush.Color = Color.White.WithAlpha(opacity).ToArgb();
        Brush.Shader = Gradient(top.ToArgb(), bottom.ToArgb());
        // The scale multiplies the vertical radius by the height, so it is divided first: 10 in a
        // height of 40 becomes 0.25, and is drawn as 10 again.
        canvas.DrawRoundRect(new SKRect(rect.Left, 0, rect.Right, 1), radius, radius / rect.Height, Brush);
        Brush.Shader = null;
        canvas.Restore();
    }

    private static void Stroke(SKCanvas canvas, SKRect outer, float radius, float width, Color color)
    {
        // Skia draws a stroke of width 0 as a hairline, so no width has to mean no call.
        if (width <= 0)
            return;
        (Pen.Color, Pen.StrokeWidth) = (color.ToArgb(), width);
        // A stroke straddles its path, so the path runs half a width inside. With a radius of 10
        // and a width of 4 it has a radius of 8, and the outer edge still has 10.
        radius = Math.Max(0, radius - width / 2);
        canvas.DrawRoundRect(Inset(outer, width / 2), radius, radius, Pen);
    }

    private static SKShader Gradient(uint top, uint bottom)
    {
        if (Gradients.TryGetValue((top, bottom), out var shader))
            return shader;

        // The cache is emptied whole when full, and a gradient still in use is made again when
        // next asked for.
        if (Gradients.Count >= MostGradientsKept)
            Gradients.Clear();
        return Gradients[(top, bottom)] = SKShader.CreateLinearGradient(default, new SKPoint(0, 1), [top, bottom], SKShaderTileMode.Clamp);
    }

    private void Paint(SKCanvas canvas, SKRect outer, float opacity)
    {
        var look = StandIn ?? style;
        var (tint, faded) = (color.WithAlpha(1), color.WithAlpha(color.A * opacity));
        float radius = Math.Min(look.Radius, Math.Min(outer.Width, outer.Height) / 2), innerRadius = radius - look.Outline;
        var inner = Inset(outer, look.Outline);
        // Sink lowers the top and shortens the lip by the same amount, so the face moves without
        // shrinking until the lip is used up. At a height of 60 with a lip of 6 and no outline, a
        // sink of 4 leaves 56 - 2 = 54, as a sink of 0 leaves 60 - 6.
        var face = inner with { Bottom = inner.Bottom - Math.Max(0, look.Lip - Sink) };
        if (face.Width <= 0 || face.Height <= 0 || faded.A <= 0)
            return;

        // What meets the outline reaches a little under it, so that no ground shows through the seam.
        float tuck = Math.Min(0.75f, look.Outline);
        if (look.Shadow > 0)
            Fill(canvas, outer with { Top = outer.Top + look.Shadow, Bottom = outer.Bottom + look.Shadow }, radius, ShadowColor * faded);
        if (look.Lip > 0)
            Fill(canvas, Inset(inner with { Top = inner.MidY - innerRadius }, -tuck), innerRadius + tuck, look.LipColor * faded);
        Fill(canvas, Inset(face, -tuck), innerRadius + tuck, Lit(look.Top * tint), Lit(look.Bottom * tint), faded.A);
        if (look.Gloss > 0)
            PaintGloss(canvas, face, innerRadius, look.Gloss * faded.A);
        Stroke(canvas, face, innerRadius, look.Rim, look.RimColor * faded);
        Stroke(canvas, outer, radius, look.Outline, look.OutlineColor * faded);
    }

    /// <summary>
    /// The tone keeps its own alpha, so lighting does not make a translucent face more solid.
    /// </summary>
    private Color Lit(Color tone) => Color.Lerp(tone, Color.White.WithAlpha(tone.A), Light);

    private static void PaintGloss(SKCanvas canvas, SKRect face, float radius, float opacity)
    {
        // Margin and shine together take at most 1/7 + 0.4 of the height, so the shine stays
        // inside the face.
        float margin = Math.Min(4, face.Height / 7), height = Math.Min(face.Height * 0.4f, 30);
        var shine = Inset(face, margin) with { Bottom = face.Top + margin + height };
        if (shine.Width > 0)
            Fill(canvas, shine, radius - margin, Color.White, Color.White.WithAlpha(0.3f), opacity);
    }
}
