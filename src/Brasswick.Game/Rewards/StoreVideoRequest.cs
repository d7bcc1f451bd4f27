namespace Brasswick.Game.Rewards;

/// <summary>
/// One rewarded video asked for a store offer. It holds the offer from the moment of the request,
/// so the reward is the one the player chose, and it answers once: a second success, a success
/// after the failure, or a late answer of an older request grants nothing more.
/// </summary>
public sealed class StoreVideoRequest
{
    private readonly Action<InAppProduct> onGranted;
    private readonly Action<string> onFailed;

    public StoreVideoRequest(InAppProduct product, Action<InAppProduct> granted, Action<string> failed)
    {
        Product = product;
        onGranted = granted;
        onFailed = failed;
    }

    public InAppProduct Product { get; }

    /// <summary>True once the video's answer has been taken.</summary>
    public bool IsSettled { get; private set; }

    public void OnSuccess(string _message)
    {
        if (!IsSettled)
        {
            IsSettled = true;
            onGranted(Product);
        }
    }

    public void OnFailure(string _reason)
    {
        if (!IsSettled)
        {
            IsSettled = true;
            onFailed(_reason);
        }
    }
}
