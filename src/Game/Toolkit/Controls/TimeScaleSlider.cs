/*
 * Sends slider changes to the global Clock.TimeScale and to the label. OnStart first copies the
 * current scale into both and subscribes only afterwards, so opening the slider changes no speed.
 */
namespace Ashvale.Game.Toolkit.Controls;

/// <summary>A developer's slider for the speed of game time.</summary>
public class TimeScaleSlider : Component
{
    public required Label text;
    public required Slider slider;

    public void SetTimeScale(float value)
    {
        Show(value);
        Clock.TimeScale = value;
    }

    protected override void OnStart()
    {
        Show(Clock.TimeScale);
        slider.SetSilently(Clock.TimeScale);
        slider.onValueChanged.Add(SetTimeScale);
    }

    private void Show(float value) => text.Text = NumberWrapper.Format(value, "F2") + "x";
}
