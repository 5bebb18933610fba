/*
 * Turns laid-out letters into blobs once and draws them many times. Build replaces the old runs
 * with new ones from the layout's lines, Draw paints the outlines and then the fills, and Release
 * disposes of the blobs and shaders that the runs own. The builder and both paints are shared by
 * all painters, so calls must not overlap, and each draw sets the paint values it depends on.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashvale.Engine.Text;

/// <summary>Keeps a laid-out text as Skia blobs, one for each stretch of one colour on one line, and draws them.</summary>
internal sealed class TextPainter
{
    /// <summary>
    /// Neighbouring steps differ by a factor of 2^(1/16), about 4.4 percent.
    /// </summary>
    private const float ScaleStepsPerDoubling = 16;

    private static readonly SKTextBlobBuilder builder = new();
    private static readonly SKPaint fill = new() { IsAntialias = true };
    private static readonly SKPaint ink = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<Run> runs = new(1);
    private float lastCanvasScale;

    public void Build(ReadOnlySpan<Letter> letters, TextLayout layout)
    {
        Release();
        foreach (var line in layout.Lines)
        {
            // There may be fewer letters than were laid out. With 5 letters, a line from 3 to 9 is
            // cut to 3 to 5, and a line from 9 on comes out empty.
            var rest = letters[Math.Min(line.Start, letters.Length)..Math.Min(line.End, letters.Length)];
            while (!rest.IsEmpty)
            {
                // Null stays null here, so that Draw can fill in the text's current colour without
                // a new Build.
                var color = ColorOf(rest[0]);
                int length = 1;
                while (length < rest.Length && ColorOf(rest[length]) == color)
                    length++;

                if (BuildBlob(rest[..length], line.Baseline, layout.Scale) is { } blob)
                    runs.Add(new Run { blob = blob, color = color, line = line });
                rest = rest[length..];
            }
        }
    }

    public void Release()
    {
        foreach (var run in runs)
        {
            run.blob.Dispose();
            run.shader?.Dispose();
        }

        runs.Clear();
    }

    public void Draw(SKCanvas canvas, TextStyle style, float shrink, Color color, TextGradient? gradient, Color tint)
    {
        float opacity = color.A * tint.A;
        if (runs.Count == 0 || opacity <= 0)
            return;

        int saved = canvas.Save();
        SnapChangingScale(canvas);
        if (style.Outline > 0)
        {
            // The outline lies partly under the letters and would muddy them as they fade, so it fades sooner.
            ink.Color = ToSkia(style.OutlineColor with { A = style.OutlineColor.A * opacity * opacity });
            // A stroke is centred on the letter's edge and half of it falls inside, so reaching 3
            // outwards takes a width of 6.
            ink.StrokeWidth = 2 * style.Outline * shrink;
            foreach (var run in runs)
            {
                canvas.DrawText(run.blob, 0, 0, ink);
                if (style.Shadow > 0)
                    canvas.DrawText(run.blob, 0, style.Shadow * shrink, ink);
            }
        }

        // Filled only after every outline is down, or one run's outline would cover its
        // neighbour's letters. Taken by reference, because ShaderOf stores the shader in the run
        // itself.
        foreach (ref var run in CollectionsMarshal.AsSpan(runs))
        {
            var shown = (run.color is { } own ? own with { A = own.A * color.A } : color) * tint;
            fill.Color = ToSkia(shown);
            // The paint's alpha already fades the shader. Leaving alpha out of its colours avoids
            // fading twice, and keeps the cached shader good while the text fades.
            fill.Shader = gradient is null ? null : ShaderOf(ref run, gradient, shown with { A = 1 });
            canvas.DrawText(run.blob, 0, 0, fill);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Skia rasterises glyphs anew for every scale it meets. While a text grows or shrinks it is held to a ladder of scales,
    /// so that a crowd of popping numbers shares a few cached sizes.
    /// </summary>
    private void SnapChangingScale(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        // The length of the transformed x axis, which a rotation leaves unchanged.
        float scale = float.Hypot(matrix.ScaleX, matrix.SkewY);
        // Only a scale that differs from the last draw's is snapped, so a text at rest is drawn at
        // its exact scale. For 1.5, log2 times 16 is 9.36, rounded to 9, which gives 1.477.
        if (scale != lastCanvasScale && lastCanvasScale > 0 && scale > 0)
            canvas.Scale(float.Exp2(MathF.Round(MathF.Log2(scale) * ScaleStepsPerDoubling) / ScaleStepsPerDoubling) / scale);
        // Keeps the scale before snapping; the snapped one would make a resting text seem to
        // change.
        lastCanvasScale = scale;
    }

    /// <summary>
    /// One blob may hold several fonts, with one run for each stretch that shares face, size and
    /// slant. The letters' x is already scaled by the layout, so only the font size is scaled here.
    /// </summary>
    private static SKTextBlob? BuildBlob(ReadOnlySpan<Letter> letters, float baseline, float scale)
    {
        while (!letters.IsEmpty)
        {
            var first = letters[0];
            int length = 1;
            while (length < letters.Length && SharesFont(letters[length], first))
                length++;

            var run = builder.AllocateRawHorizontalRun(first.face.Prepare(first.size * scale, first.italic), length, baseline);
            for (int i = 0; i < length; i++)
            {
                run.Glyphs[i] = letters[i].glyph;
                run.Positions[i] = letters[i].x;
            }

            letters = letters[length..];
        }

        return builder.Build();
    }

    private static SKShader ShaderOf(ref Run run, TextGradient gradient, Color color)
    {
        var ends = (ToSkia(gradient.Top * color), ToSkia(gradient.Bottom * color));
        // Rebuilt only when an end colour changes. The line needs no check, as a run keeps its
        // line for life.
        if (run.shader is null || ends != run.shaderEnds)
        {
            run.shader?.Dispose();
            run.shaderEnds = ends;
            run.shader = SKShader.CreateLinearGradient(
                new SKPoint(0, run.line.CapTop), new SKPoint(0, run.line.Baseline), [ends.Item1, ends.Item2], SKShaderTileMode.Clamp);
        }

        return run.shader;
    }

    private static bool SharesFont(in Letter a, in Letter b) => a.face == b.face && a.size == b.size && a.italic == b.italic;

    /// <summary>
    /// A colour painted on a single character wins over the one from its tag.
    /// </summary>
    private static Color? ColorOf(in Letter letter) => letter.paint ?? letter.color;

    private static SKColor ToSkia(Color color) => color.ToArgb();

    private struct Run
    {
        public SKTextBlob blob;
        public Color? color;
        public PlacedLine line;
        public SKShader? shader;
        public (SKColor, SKColor) shaderEnds;
    }
}
