namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>The moments of enemies' clips that their states and sounds wait for.</summary>
internal static class EnemyCues
{
    public static readonly Cue WindUp = new(nameof(WindUp));
    public static readonly Cue Swing = new(nameof(Swing));
    public static readonly Cue Blow = new(nameof(Blow));
    public static readonly Cue AttackEnd = new(nameof(AttackEnd));
    public static readonly Cue Lunge = new(nameof(Lunge));
    public static readonly Cue Footfall = new(nameof(Footfall));
    public static readonly Cue Roar = new(nameof(Roar));
    public static readonly Cue Snort = new(nameof(Snort));
    public static readonly Cue TauntEnd = new(nameof(TauntEnd));
    public static readonly Cue HaltEnd = new(nameof(HaltEnd));
    public static readonly Cue AttackTauntEnd = new(nameof(AttackTauntEnd));

    // An enemy's own move: a ground slam, a summons, a teleport, the rise of a shockwave.
    public static readonly Cue SpecialBegin = new(nameof(SpecialBegin));
    public static readonly Cue Special = new(nameof(Special));
    public static readonly Cue SpecialEnd = new(nameof(SpecialEnd));

    public static readonly Cue DeathCry = new(nameof(DeathCry));
    public static readonly Cue DeathEnd = new(nameof(DeathEnd));
}
