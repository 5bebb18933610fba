namespace Ashvale.Game.Scenes;

/// <summary>What a popup is about, told without its words: an emblem, and the caption and colour of the button that agrees.</summary>
public sealed record PopupTopic(string Emblem, string Verb, PanelStyle Colors)
{
    /// <summary>The topic of the popup with this header, or null if it has none of its own.</summary>
    public static PopupTopic? Of(string header) => RichText.Strip(header) switch
    {
        "退出游戏" or "Exit" => new("icons/ui/exit", "Quit", Theme.Red),
        "战役模式" => new("icons/ui/campaign", "Fight", Theme.Red),
        "地牢模式" => new("icons/ui/dungeon", "Enter", Theme.Red),
        "远征模式" => new("icons/ui/expedition", "Set out", Theme.Red),
        "重新开始" => new("icons/ui/retry", "Restart", Theme.Red),
        "返回菜单" or "返回商店" => new("icons/ui/home", "Leave", Theme.Red),
        "离开地牢" => new("icons/ui/exit", "Leave", Theme.Red),
        "Forfeit Expedition" => new("icons/ui/exit", "Forfeit", Theme.Red),
        "出售武器" => new("icons/ui/sell", "Sell", Theme.Red),
        "出售符文" => new("icons/dust", "Sell", Theme.Red),
        "Rewind" => new("icons/ui/rewind", "Rewind", Theme.Red),
        "Wipe Data" => new("icons/ui/trash", "Wipe", Theme.Red),
        "已断开" => new("icons/ui/cloud", "Connect", Theme.Green),
        "解锁围墙" or "购买围墙" => new("icons/ui/wall", "Unlock", Theme.Green),
        "购买格子" => new("icons/ui/unlock", "Unlock", Theme.Green),
        "扩展格子" => new("icons/ui/add", "Expand", Theme.Green),
        "Upgrade MAX" => new("icons/ui/upgrade", "Upgrade", Theme.Green),
        "Reroll Skill" => new("icons/ui/dice", "Reroll", Theme.Green),
        "External Site" => new("icons/ui/link", "Visit", Theme.Green),
        "Error" => new("icons/ui/warning", "Retry", Theme.Green),
        "Insufficient Slots" => new("icons/ui/warning", "OK", Theme.Green),
        "Not enough catalysts" => new("icons/ui/store", "Store", Theme.Green),
        _ => null,
    };
}
