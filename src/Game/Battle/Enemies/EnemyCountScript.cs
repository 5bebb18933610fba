using System.Globalization;

namespace Ashvale.Game.Battle.Enemies;

/// <summary>Shows in its object's label how many enemies are on the field.</summary>
public class EnemyCountScript : Component
{
    private Label text = null!;
    private int shown = -1;

    protected override void OnStart() => text = Get<Label>();

    protected override void OnFrame()
    {
        if (shown == EnemyBase.count)
            return;

        shown = EnemyBase.count;
        Span<char> digits = stackalloc char[11];
        shown.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        text.SetText(digits[..length]);
    }
}
