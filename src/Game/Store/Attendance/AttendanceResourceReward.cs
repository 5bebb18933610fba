namespace Ashvale.Game.Store.Attendance;

/// <summary>A slot that pays a fixed amount of a currency.</summary>
public class AttendanceResourceReward : AttendanceRewardUI
{
    public Resource resource;
    public int count;
    public ResourceBar? reBar;
    public int animCount = 5;

    public override void OnClaim()
    {
        base.OnClaim();
        Shop.AddResource(resource, count);
        GameData.resource.Save();
        reBar?.PurchaseAnim(Owner.Position, animCount);
    }
}

/// <summary>A slot whose amount grows with the current day.</summary>
public class AttendanceScaledResourceReward : AttendanceResourceReward
{
    public required Label countText;
    public SimpleEquation formula;

    protected override void OnStart()
    {
        count = (int)formula.GetY(GameData.resource.data.stage - 1);
        countText.Text = NumberWrapper.GetString(count, "F0");
    }
}
