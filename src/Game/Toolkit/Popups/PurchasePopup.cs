/*
 * Each question stores its price, resource and action in shared fields, which the press of the buy
 * button reads later. Bought or not, that press drops the action and closes the popup.
 */
namespace Ashvale.Game.Toolkit.Popups;

/// <summary>Asks before a purchase and runs its action only if the wallet covers the price. The action does the spending.</summary>
public class PurchasePopup : Component
{
    /// <summary>Raised when the player is short of rubies.</summary>
    public readonly Signal onPurchaseFail = new();

    public readonly Signal onPurchase = new();
    public readonly Signal onAsk = new();
    public Image?[] resourceImage = new Image?[(int)Resource.MAX_RESOURCE];
    public Resource resource = Resource.RUBY;
    public required CanvasEvents canvasEvent;
    public required Label headerText;
    public required Label descText;
    public required Label costText;
    public int cost;

    /// <summary>
    /// Reads the wallet anew on each call; a balance equal to the cost is enough.
    /// </summary>
    public bool IsAffordable => GameData.resource.data.GetResource(resource) >= cost;

    public void SetPurchasePopup(string header, string desc, int cost, Action onPurchase, Resource resource)
    {
        headerText.Text = header;
        descText.Text = desc;
        this.cost = cost;
        // Without this, the action of a question closed unanswered would run too.
        this.onPurchase.Clear();
        this.onPurchase.Add(onPurchase);
        this.resource = resource;
        SetResourceImage(resource);
        costText.Text = resource == Resource.KEY ? NumberWrapper.GetString(cost, "F0") : cost.ToString();
        // Must follow the setting of cost and resource, which IsAffordable reads.
        costText.color = Palette.Price(IsAffordable);
        onAsk.Raise();
        canvasEvent.Enable();
    }

    public void SetResourceImage(Resource resource)
    {
        // The resource's number is its index here; empty slots are skipped.
        for (int i = 0; i < resourceImage.Length; i++)
            resourceImage[i]?.Enabled = i == (int)resource;
    }

    public void OnPurchase()
    {
        // Checked again, since the balance may have changed since the question. A shortage of
        // anything but rubies raises nothing.
        if (IsAffordable)
            onPurchase.Raise();
        else if (resource == Resource.RUBY)
            onPurchaseFail.Raise();
        onPurchase.Clear();
        canvasEvent.Disable();
    }
}
