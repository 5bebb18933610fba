namespace Ashvale.Game.Toolkit.Texts;

/// <summary>Writes a slider's value between a prefix and a unit.</summary>
public class SliderValueText : Component
{
    public required Label text;
    public string valueOperator = "";
    public string valueFormat = "";
    public string valueUnit = "";

    public void OnValueChanged(Slider slider) => text.Text = valueOperator + NumberWrapper.Format(slider.Value, valueFormat) + valueUnit;
}
