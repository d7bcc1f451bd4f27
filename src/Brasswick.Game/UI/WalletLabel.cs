using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// A label showing the profile wallet (the cash that welcome-back rewards, money boxes, objectives
/// and businesses pay into), kept current while it is on screen by listening to the profile.
/// </summary>
public sealed class WalletLabel : Component
{
    public Text? label;

    private PlayerDataManager? source;

    protected override void OnEnable()
    {
        source = PlayerDataManager.instance.Alive();
        if (source != null)
        {
            source.walletChanged += Show;
            Show(source.playerData.playerCash);
        }
    }

    protected override void OnDisable()
    {
        if (source != null)
        {
            source.walletChanged -= Show;
            source = null;
        }
    }

    public void Show(int balance) => UiHelpers.SetText(label ?? GetComponent<Text>(), balance.ToString(CultureInfo.InvariantCulture));

    /// <summary>The notice that an amount went into the wallet, not the restaurant's counters.</summary>
    public static TextTemplate PaidNotice(int amount) => new("+${0} paid into your wallet", amount.ToString(CultureInfo.InvariantCulture));

    /// <summary>A wallet chip ("$" disc and the balance) whose value keeps itself current.</summary>
    public static UiBuilder Chip(string name, float width = 300)
    {
        var chip = Content.Screens.ScreenStyle.Chip(name, "$", Content.Screens.ScreenStyle.Basil, out var value, width);
        value.GameObject.AddComponent<WalletLabel>().label = value;
        return chip;
    }
}
