namespace Brasswick.Game.UI;

/// <summary>One video's answer to an offer panel: taken once, for the callbacks captured when the video was asked for.</summary>
public sealed class OfferAnswer(OfferCallbacks pair, Action<OfferCallbacks, bool, string> answered)
{
    private bool settled;

    public void Success(string _message) => Settle(true, _message);

    public void Failure(string _message) => Settle(false, _message);

    private void Settle(bool watched, string message)
    {
        if (!settled)
        {
            settled = true;
            answered(pair, watched, message);
        }
    }
}
