/*
 * Builds a small panel in the bottom left corner that shows the stage, changes the speed of time,
 * skips to the next wave and returns to the title scene.
 */
namespace Ashvale.Game.Scenes.Battle;

/// <summary>The controls that a development run adds to a campaign day.</summary>
public static class TestingAids
{
    private const float FastestTime = 8;

    public static Box Build(StageManager days)
    {
        var aids = Kit.Column(
            Kit.Caption().With(new StageText()),
            Kit.Row(Kit.Slider(0, FastestTime).Grow().As(out var slider), Kit.Outlined("", 18).Wide(56).As(out var speed)),
            Kit.Row(
                Kit.SmallButton("Next wave", Theme.Quiet, out _).Grow().OnClick(days.FastForward),
                Kit.SmallButton("Title", Theme.Quiet, out _).As(out var title)));
        // Bound after the column is built, since the scene changer is attached to the very button
        // that triggers it.
        title.OnClick(title.Attach(new ChangeScene { sceneName = SceneNames.Title }).LoadScene);
        return aids.Named("Aids").With(new TimeScaleSlider { slider = slider, text = speed })
            .On(Theme.Shade).Padded(12, 8).Spaced(2).Wide(250).At(Anchor.BottomLeft, 8, 8);
    }
}
