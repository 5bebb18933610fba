namespace Ashvale.Game.Toolkit.Controls;

/// <summary>A soft frame of four edges and four corners, all as thick as one setting says.</summary>
public class BlurBox : Component
{
    public float size = 100;
    public required Box top, bot, left, right;
    public required Box topLeft, topRight, botLeft, botRight;

    protected override void OnFrame()
    {
        top.SizeOffset = bot.SizeOffset = top.SizeOffset with { Y = size };
        left.SizeOffset = right.SizeOffset = new Vector2(size, 0);
        topLeft.SizeOffset = topRight.SizeOffset = botLeft.SizeOffset = botRight.SizeOffset = new Vector2(size);
    }
}
