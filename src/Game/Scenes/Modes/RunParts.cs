namespace Ashvale.Game.Scenes.Modes;

/// <summary>The pieces of interface that the dungeon and the expedition share.</summary>
public static class RunParts
{
    /// <summary>A capsule under the battle's heading, for what the run is measured by.</summary>
    public static Box Readout(string name, Art icon, string text, float width, out Label value) =>
        Kit.Row(Kit.Icon(icon, 34), Kit.Outlined(text, 28).Grow().As(out value))
            .Named(name).On(Theme.Capsule).Padded(new Insets(Left: 10, Right: 18)).Sized(width, 46);

    /// <summary>A result with a plain value and a gilded one for a record, and the stamp that announces a record.</summary>
    public static Box RecordRow(Art icon, string caption, out Label plain, out Label record, out Label stamp)
    {
        var row = Kit.ResultRow(icon, caption, out plain).Holding(
            Kit.Outlined("", 36).Named("Record").Gilded().PoppingIn().Inactive().As(out record),
            Kit.Outlined("NEW\nBEST!", 36).Named("NewBest").Gilded().CenteredAt(Anchor.TopLeft, -34, 30).Inactive().As(out stamp));
        stamp.Owner.LocalRotation = 14;
        stamp.With(new ScaleBobber { bobRate = 4, bobScale = 0.05f })
            .With(new AudioSource { clip = "battle/new_record", playOnActivate = true });
        Kit.Fade(stamp, 0.5f);
        return row;
    }

    /// <summary>A run's gold beside the mode's own currency, for a <see cref="Kit.LootCard"/>.</summary>
    public static Box Loot(Resource currency, out SceneObject[] lines)
    {
        Box[] rewards = [Kit.Reward(Resource.GOLD), Kit.Reward(currency)];
        lines = [.. rewards.Select(reward => reward.Owner)];
        return Kit.Row(Kit.Group("Left", rewards[0]).Wide(230), Kit.Group("Right", rewards[1]).Wide(170))
            .Named("Loot").Spaced(0).Aligned(Alignment.Center).Grow();
    }
}
