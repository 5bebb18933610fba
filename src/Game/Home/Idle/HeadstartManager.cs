namespace Ashvale.Game.Home.Idle;

/// <summary>Lets a wiped game begin on a later day, with the gold and the crates of the days before it.</summary>
public class HeadstartManager : DaySkipper
{
    public required Slider stageSlider;
    public required SceneTransition sceneTransition;

    /// <summary>Brings a new game to the slider's day. The caller saves.</summary>
    public void OnHeadstart() => Skip((int)stageSlider.Value - 1);

    /// <summary>A testing aid: skips as many days as the slider says.</summary>
    public void SkipStage()
    {
        Skip((int)stageSlider.Value);
        GameData.statistic.Save();
        GameData.resource.Save();
        sceneTransition.LoadShop();
    }

    protected override void OnStart() => stageSlider.SetRange(1, Campaign.BestDay);

    private void Skip(int days)
    {
        float multiplier = GameData.GetGoldMultipler();
        var wallet = GameData.resource.data;
        for (int i = 0; i < days; i++, wallet.stage++)
        {
            Shop.AddGold((long)(multiplier * GetStageGold(wallet.stage)));
            if (BossNumber(wallet.stage) > 0)
                Shop.AddCrate(1);
        }

        GameData.statistic.data.maxStage = Math.Max(Campaign.BestDay, wallet.stage);
    }
}
