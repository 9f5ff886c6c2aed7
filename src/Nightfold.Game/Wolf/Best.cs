namespace Nightfold.Game;

/// <summary>Keeps the best of the things that it is offered; of two equals, the first.</summary>
internal struct Best<T>
{
    private float cost;

    public T? Item { get; private set; }
    public bool Found { get; private set; }

    public void OfferCost(T item, float itemCost)
    {
        if (!Found || itemCost < cost)
            (Item, cost, Found) = (item, itemCost, true);
    }

    public void OfferScore(T item, float score) => OfferCost(item, -score);
}
