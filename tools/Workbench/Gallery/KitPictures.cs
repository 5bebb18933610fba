/*
 * Puts the parts of the interface kit on one stage without a save or a hub, and photographs them
 * twice: first all controls and surfaces, then with a window over them. Parts lays out what
 * Controls and Surfaces build, and the small helpers below give single parts a state, such as
 * disabled or too dear. The figures shown are made up here and come from no game data.
 */
using Ashvale.Game.Scenes;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The parts of the interface kit in all their states.</summary>
public static class KitPictures
{
    [Pictures]
    public static void Parts(Album album)
    {
        using var game = Headless.Bare();
        // Built before the stage and kept in a variable, because it is staged with the rest but
        // enabled only for the second picture.
        var window = Window();
        game.Stage(root =>
        {
            var sheet = Kit.Row(Controls().Grow(), Surfaces().Grow()).Spaced(30).Fill(Theme.Margin);
            root.Adopt(Kit.Layer("Kit", Depth.Scene, Kit.Backdrop("backdrops/hub"), sheet, window).Owner);
        });

        // There is one pointer, and it is busy holding the pressed button. The hovered state is
        // therefore made by calling the button's handler directly.
        game.PressAt(game.Locate("Pressed").ScreenRect.Center);
        game.Locate("Hovered").Get<Button>().OnPointerEnter(default);
        album.Take("kit-parts");

        // The press ends before the window comes up, so the second picture has no button held down
        // beneath it.
        game.Release();
        window.Enabled = true;
        game.Play(0.5);
        album.Take("kit-window");
    }

    private static Box Controls()
    {
        // The slider and the bars are handed out as variables while the column is being built, so
        // their values can be set only after the whole expression.
        var controls = Kit.Column(
            Kit.Heading("Controls"),
            Kit.Row(Kit.Button("Buy", Theme.Green), Kit.Button("Fight", Theme.Red, "icons/ui/swords"), Kit.Button("Go", Theme.Violet)),
            Kit.Row(Kit.Button("Hovered", Theme.Green), Kit.Button("Pressed", Theme.Green), Disabled(Kit.Button("Disabled", Theme.Green))),
            Kit.Row(Price(Resource.GOLD, "1.20K", true), Price(Resource.ELIXIR, "18.25M", false), Price(Resource.RUBY, "250", true)),
            Kit.Row(
                Disabled(Kit.TabButton("属性", "icons/ui/stats")).Grow(),
                Kit.TabButton("法术", "icons/ui/spells").Grow().Holding(Kit.Dot()),
                Kit.IconButton("icons/ui/pause", Theme.Violet),
                Kit.CloseButton()),
            Kit.Row(
                Kit.CaptionButton("icons/ui/store", "Store"),
                Kit.CaptionButton("icons/ui/achievements", "Trophies").Holding(Kit.Dot()),
                Kit.Spacer(),
                Disabled(Kit.SmallButton("x1", Theme.Quiet, out _).GoldWhenChosen()),
                Kit.SmallButton("x10", Theme.Quiet, out _),
                Kit.SmallButton("MAX", Theme.Quiet, out _)).Spaced(14),
            Kit.Row(Kit.Switch(on: true), Kit.Switch(), Kit.Slider().Grow().As(out var slider)),
            Kit.Bar(Theme.Red, out var health, height: 32).Holding(Kit.Outlined("184", 22).Fill()),
            Kit.Row(Kit.Bar(Theme.Blue, out var mana).Grow(), Kit.Bar(Theme.Gold, out var progress, height: 16).Grow())).Spaced(14);
        (slider.Value, health.fillAmount, mana.fillAmount, progress.fillAmount) = (0.6f, 0.8f, 0.45f, 0.3f);
        return controls;
    }

    private static Box Surfaces()
    {
        // Count closes the enum and isn't a rarity itself. As the range runs from 0 up to but not
        // including it, a rarity added before it gets a frame with no change here.
        var frames =
            Kit.Row([.. Enumerable.Range(0, (int)RARITY.Count).Select(rarity => Kit.RarityFrame((RARITY)rarity, "icons/ui/sword", out _))]);
        // A shade filled to 0.65 counter-clockwise, laid over the icon well below to show a spell
        // that is partly cooled down.
        var cooldown = Kit.Panel(Theme.Shade).Fill();
        (cooldown.fillDirection, cooldown.fillAmount) = (FillDirection.CounterClockwise, 0.65f);
        return Kit.Column(
            Kit.Heading("Surfaces").Gilded(),
            frames.Holding(Kit.IconWell("icons/ui/flame", out _, 84).Holding(cooldown)),
            Kit.Row([.. Enumerable.Range(0, (int)Resource.MAX_RESOURCE).Select(Amount)]).On(Theme.Shade).Padded(10),
            Kit.ScrollList(Kit.Column([.. Enumerable.Range(1, 6).Select(ListRow)]).Spaced(8), out _).Grow());
    }

    /// <summary>
    /// Rows differ only by level: the pill shows seven times it, so row 3 reads 21, and row 2 alone
    /// has the chosen background. Six such rows give the scroll list its content.
    /// </summary>
    private static Box ListRow(int level)
    {
        var row = Kit.Row(
            Kit.IconWell("icons/stats/damage", out _).Holding(Kit.Pill(Theme.Violet, out _, $"{level * 7}").At(Anchor.BottomRight, 8, -5)),
            Kit.Column(Kit.Title("Damage"), Kit.Caption("Each shot deals <color=yellow>42</color> damage."))
                .Spaced(0).Aligned(Alignment.Center).Grow(),
            Kit.BeforeAfter(out var value, out var next, out _).Wide(190));
        (value.Text, next.Text) = ("42", "45");
        return row.On(level == 2 ? Theme.ChosenCard : Theme.Panel).Padded(12).Spaced(18);
    }

    /// <summary>
    /// Its body mixes wrapped text with bold and colour tags, setting rows, a divider and two
    /// buttons that share the width.
    /// </summary>
    private static Canvas Window() => Kit.Overlay("Settings", Depth.Window, Kit.Window("Window", 560, out _,
        Kit.Body("A window is as tall as its body. Sentences <b>wrap</b>, and keep their <color=yellow>colours</color>."),
        Kit.SettingRow("icons/ui/sound_on", "Sound", Kit.Switch(on: true)),
        Kit.SettingRow("icons/ui/music_on", "Music", Kit.Switch()),
        Kit.Divider(),
        Kit.Row(Kit.Button("Cancel", Theme.Violet).Grow(), Kit.Button("Confirm", Theme.Green).Grow())).Closable(out _));

    /// <summary>
    /// Takes the resource as a number, so that Surfaces can pass it straight to Select over a
    /// range.
    /// </summary>
    private static Box Amount(int resource)
    {
        var amount = Kit.Amount((Resource)resource, out var label, size: 22).Grow();
        label.Colored(Palette.Of((Resource)resource)).Text = "12";
        return amount;
    }

    /// <summary>
    /// The flag drives both the button and its label: a price that can't be paid turns the button
    /// off and takes the other price colour.
    /// </summary>
    private static Button Price(Resource resource, string price, bool affordable)
    {
        var button = Kit.PriceButton(resource, out var label);
        (button.Interactable, label.Text, label.color) = (affordable, price, Palette.Price(affordable));
        return button;
    }

    /// <summary>
    /// Changes the button it is given and returns that same one, so it can wrap a part in the
    /// middle of a layout.
    /// </summary>
    private static Button Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }
}
