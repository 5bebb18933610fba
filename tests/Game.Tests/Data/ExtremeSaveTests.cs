/*
 * Runs the hub, the shop tabs and an auto battle on a save in which one record has its numbers
 * pushed to their highest or lowest values. Cases lists the records by reflection, and Strain
 * walks the chosen one and rewrites it in place before the game starts. A run passes when the game
 * has logged nothing.
 */
using System.Collections;

namespace Ashvale.Game.Tests.Data;

/// <summary>A file may decode and still hold numbers that no play produces. The game must run on them.</summary>
public class ExtremeSaveTests
{
    public static TheoryData<string, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            // Reading the fields by reflection brings a newly added record under test without a
            // change here.
            foreach (var record in typeof(GameDataManager).GetFields())
            {
                cases.Add(record.Name, true);
                cases.Add(record.Name, false);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheHubAndABattleRunOnARecordWhoseNumbersAreAtTheirLimits(string record, bool highest)
    {
        using var game = Headless.InHub(save => save.OnDay(70).WithBestDay(80).IdleFor(TimeSpan.FromHours(1)).WithRewinds(2)
            .WithWeapon(5).WithRune(0, socketed: true).WithHero(0).WithHero(9).WithSpell(SPELL.Gust).With(() =>
            {
                // The records must be loaded before they are strained, or the load would replace
                // the strained values. The result of Strain is dropped, which works because a
                // record is an object changed in place.
                GameData.data.LoadData();
                Strain(typeof(GameDataManager).GetField(record)!.GetValue(GameData.data), highest);
            }));
        game.Play(1);
        foreach (var tab in game.Get<Shop>().contents.Where(tab => tab.IsUnlocked()))
            game.Get<Shop>().SwitchTab(tab.tab);

        game.EnterAutoBattle();
        game.RunAt(fastAndCoarse: true);
        game.Play(4);
        Assert.Empty(game.Logged);
    }

    /// <summary>Puts every number at a limit, but for the ids and slots that the load would only drop.</summary>
    private static object? Strain(object? value, bool highest)
    {
        switch (value)
        {
            // These must come before the wider cases below: bool and enums are value types too,
            // and List<int> is also an IList.
            case null or bool or Enum or List<int>:
                return value;
            case ValueType:
                return value.GetType().GetField(highest ? "MaxValue" : "MinValue")!.GetValue(null);
            case IDictionary map:
                // The values are copied to an array because a map cannot be changed while it is
                // walked; the objects in it are shared, so the map sees their new numbers.
                Strain(map.Values.Cast<object>().ToArray(), highest);
                return map;
            case IList list:
                for (var i = 0; i < list.Count; i++)
                    list[i] = Strain(list[i], highest);
                return list;
            default:
                foreach (var field in RecordLayout.FieldsOf(value.GetType()).Where(field => field.Name != "id"))
                    field.SetValue(value, Strain(field.GetValue(value), highest));
                return value;
        }
    }
}
