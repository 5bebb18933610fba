namespace Ashvale.Game.Toolkit.Controls;

/// <summary>A badge that shows while its count is above zero.</summary>
public class NotificationBubble : Component
{
    public int count;
    public SceneObject bubbleGo = null!;

    public void SetNotificationCount(int count)
    {
        this.count = count;
        if (bubbleGo.Active != count > 0)
            bubbleGo.Active = count > 0;
    }

    public void AddNotificationCount() => SetNotificationCount(count + 1);

    public void SubtractNotificationCount() => SetNotificationCount(count - 1);

    protected override void OnWake() => SetNotificationCount(count);
}

/// <summary>A badge that shows while its button can be pressed.</summary>
public class ButtonNotificationBubble : NotificationBubble
{
    public required Button button;

    protected override void OnFrame() => SetNotificationCount(button.Interactable ? 1 : 0);
}
