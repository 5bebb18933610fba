namespace Ashvale.Engine.Interface;

/// <summary>The look of a <see cref="Panel"/>. Styles are shared presets; derive one from another with <c>with</c>.</summary>
/// <param name="Top">The colour of the face at its top.</param>
/// <param name="Bottom">The colour of the face at its foot.</param>
public sealed record PanelStyle(Color Top, Color Bottom)
{
    public PanelStyle(Color color)
        : this(color, color)
    {
    }

    /// <summary>A plain white rectangle, to be coloured by its panel.</summary>
    public static PanelStyle Plain { get; } = new(Color.White);

    /// <summary>Anything from half the shorter side upwards makes a pill or a disc.</summary>
    public float Radius { get; init; }

    /// <summary>The width of the line around the panel, inside its box.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The width of a second line just inside the outline.</summary>
    public float Rim { get; init; }

    public Color RimColor { get; init; } = Color.White;

    /// <summary>The height of the darker edge under the face, which a press pushes the face down into.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; } = Color.Black;

    /// <summary>The opacity of the shine on the upper part of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a shadow falls below the box.</summary>
    public float Shadow { get; init; }
}
