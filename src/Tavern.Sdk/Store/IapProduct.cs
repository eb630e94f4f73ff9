namespace Tavern.Sdk;

/// <summary>A product of the store, as a catalogue or the store itself describes it.</summary>
public sealed class IapProduct
{
    public string productId = "";
    public string title = "";
    public string description = "";
    public string price = "";
    public bool consumable;

    public IapProduct()
    {
    }

    public IapProduct(string productId, string title, string price, bool consumable)
    {
        this.productId = productId;
        this.title = title;
        this.price = price;
        this.consumable = consumable;
    }
}
