namespace Ashvale.Game.Store.Offers;

/// <summary>An offer: one price and its goods. The goods may refuse, the price asks and is paid, and then the goods are granted.</summary>
public class StorePurchase : Component
{
    public StorePurchaseGoods[] goods = [];
    public StorePurchaseCost cost = null!;
    public required Label nameText;
    public required Label descText;
    public required Image iconImage;

    /// <summary>Ties the price and the goods to each other and to the offer, and the price's button to the purchase.</summary>
    public void Initialize()
    {
        (cost.purchase, cost.goods) = (this, goods[0]);
        foreach (var each in goods)
        {
            each.Initialize();
            (each.purchase, each.cost) = (this, cost);
        }

        cost.Initialize();
        cost.AddListener(Purchase);
    }

    public void PostInstantiate()
    {
        cost.PostInstantiate();
        foreach (var each in goods)
            each.PostInstantiate();
    }

    public void Purchase()
    {
        if (goods.All(each => each.Purchase()))
            cost.Purchase();
    }

    public void OnPurchase()
    {
        if (!cost.OnPurchase())
            return;

        foreach (var each in goods)
            each.OnPurchase();
        cost.PostPurchase();
    }

    /// <summary>How many units one purchase pays for and grants.</summary>
    public void SetUnits(int amount)
    {
        cost.SetAmount(amount);
        foreach (var each in goods)
            each.SetAmount(amount);
    }

    public void SetPurchaseName(string name) => nameText.Text = name;

    public void SetPurchaseName(string name, Color color, TextGradient? gradient) =>
        (nameText.Text, nameText.color, nameText.Gradient) = (name, color, gradient ?? nameText.Gradient);

    public string GetPurchaseName() => nameText.Text;

    public void SetDescription(string desc) => descText.Text = desc;

    public void SetIcon(Art icon, Vector2 scale, Color color) =>
        (iconImage.Art, iconImage.Owner.LocalScale, iconImage.color) = (icon, scale, color);

    public void SetStore(Store store)
    {
        cost.store = store;
        foreach (var each in goods)
            each.store = store;
    }
}

/// <summary>An offer that says how long it will stay.</summary>
public class TimedStorePurchase : StorePurchase
{
    public required Label countdownText;

    public void SetCountdown(TimeSpan remaining) => countdownText.Text = $"{StoreTime.DaysOrHours(remaining)} LEFT";
}

/// <summary>An offer whose amount the player chooses on a slider.</summary>
public class MultiStorePurchase : StorePurchase
{
    public required Slider slider;
    public required Label amountText;

    public void SetSlider(bool shown) => slider.Owner.Active = amountText.Owner.Active = shown;

    public void SetAmount(float amount)
    {
        amountText.Text = $"x{amount:F0}";
        SetUnits((int)amount);
    }
}
