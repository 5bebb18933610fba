namespace Ashvale.Game.Home.Runes;

/// <summary>A socket of a weapon or of the fusion panel.</summary>
public class WeaponSocket : RuneUI
{
    public string emptyText = "Empty Socket";

    /// <summary>The ghost of a rune that is being held over the socket.</summary>
    public required Image previewRune;

    public int slotNo = -1;

    public override void SetRune(int index)
    {
        base.SetRune(index);
        SetRuneEnabled(data is not null);
        runeName.color = data is null ? Palette.Muted : Color.White;
        runeEffect.Owner.Active = data is not null;
        runeName.Text = data is null ? emptyText : content!.GetName(data.level, numeralColor: "white");
    }

    public void SetPreviewRune(Art? picture)
    {
        previewRune.Art = picture;
        previewRune.Owner.Active = picture is not null;
    }
}
