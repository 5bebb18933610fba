namespace Ashvale.Game.Days.Modes.Choosing;

/// <summary>
/// The floor picker: a list from the highest floor down, drawn with a few reused rows. The floor at the top of the view is the
/// chosen one. It sits on the scroll view's object, after the view, and so hears the same drags and wheel turns.
/// </summary>
public class DungeonSelector : Component, IDragListener, IWheelListener
{
    public required ScrollView scroll;

    /// <summary>One row more than the view shows, each with a label inside.</summary>
    public required Graphic[] dayGo;

    public Color color;
    public Color alternateColor;
    public float dayHeight = 80;

    /// <summary>The speed below which a released list snaps to a row.</summary>
    public float minVelocity = 1;

    public float lockTime = 0.1f;
    public int dayStep = 50;
    public required Button dayUp;
    public required Button dayDown;

    /// <summary>The floor that the list is snapping to, from which further wheel notches count.</summary>
    private int? heading;

    /// <summary>What a touchpad has turned short of a whole notch.</summary>
    private float wheelRest;

    public void Load()
    {
        (color, alternateColor) = (dayGo[0].color, dayGo[1].color);
        Resize();
    }

    /// <summary>Fits the list to the current day, which may change while the hub is open.</summary>
    public void Resize()
    {
        scroll.content.Height = dayHeight * (GetHighestDay() + dayGo.Length - 2);
        UpdateDays();
    }

    public int GetHighestDay() => Math.Max(1, Campaign.Day - 1);

    /// <summary>The chosen floor.</summary>
    public int GetDay() => GetDay(scroll.Offset - dayHeight / 2);

    public int GetDay(float pos) => Math.Clamp((int)(GetHighestDay() - pos / dayHeight), 1, GetHighestDay());

    public float GetPos(int day) => dayHeight * (GetHighestDay() - day);

    public void SetDay(int day)
    {
        StopScroll();
        StopRoutines();
        Run(LockPosition(Math.Clamp(day, 1, GetHighestDay())));
    }

    public void DayUp() => SetDay(GetDay() + dayStep);

    public void DayDown() => SetDay(GetDay() - dayStep);

    /// <summary>Chooses the floor that one of the rows shows.</summary>
    public void OnRow(int row) => SetDay(FirstRowDay() - row);

    public void StopScroll() => scroll.StopMoving();

    public void UpdateDays()
    {
        int floor = FirstRowDay();
        foreach (var row in dayGo)
        {
            row.color = floor % 2 == 0 ? color : alternateColor;
            row.Box.AnchoredPosition = new Vector2(0, -GetPos(floor));
            row.Owner.FindBelow<Label>()!.Text = $"Floor {floor}";
            row.Owner.Active = floor > 0;
            floor--;
        }
        dayUp.Interactable = GetDay() < GetHighestDay();
        dayDown.Interactable = GetDay() > 1;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopRoutines();
        heading = null;
        Run(Refresh());
    }

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => Run(Settle());

    /// <summary>One floor to a notch: the view's own fling would skip floors.</summary>
    public void OnWheel(float notches)
    {
        if (scroll.IsDragging)
            return;
        wheelRest += notches;
        int floors = (int)wheelRest;
        wheelRest -= floors;
        SetDay((heading ?? GetDay()) + floors);
    }

    private int FirstRowDay() => GetDay(scroll.Offset - dayHeight);

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            UpdateDays();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Settle()
    {
        while (Math.Abs(scroll.Velocity) > minVelocity)
            yield return Wait.NextFrame;
        SetDay(GetDay());
    }

    private IEnumerator<Wait> LockPosition(int day)
    {
        heading = day;
        float from = scroll.Offset;
        for (float timer = 0; timer < lockTime; timer += Clock.RealStep)
        {
            scroll.Offset = float.Lerp(from, GetPos(day), timer / lockTime);
            UpdateDays();
            yield return Wait.NextFrame;
        }
        scroll.Offset = GetPos(day);
        heading = null;
        UpdateDays();
    }
}
