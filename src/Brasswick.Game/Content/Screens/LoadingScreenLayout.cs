/*
 * Assembles the loading canvas in code and hands its panel, picture and message line to the
 * GameManager that drives them. Build needs a running world; it creates the elements, marks the
 * canvas to outlive scene changes, then sets its visibility from the manager's flag. Pictures
 * stands apart from that: it renders a 512-pixel sprite for each recipe that has a dish model and
 * skips recipes without one.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The loading screen over everything: the game's name, a framed picture (the restaurant's dishes,
/// rendered from their models) and the current message. It is kept across scene loads with the app manager.
/// </summary>
public static class LoadingScreenLayout
{
    public const string ObjectName = "LoadingScreen";

    public static void Build(GameManager manager)
    {
        // Without a running world, stop with a clear error before anything is created.
        var world = World.Current ?? throw new InvalidOperationException("No world is running.");
        using (world.BeginBuild())
        {
            var canvas = ScreenStyle.Canvas(ObjectName, 100);
            var back = Ui.Image("Backdrop", null, ScreenStyle.Toffee).Anchor(UiAnchor.Stretch).Stretch();
            // The title's box runs from 20 to 170 below the top edge, so the stripe starts right
            // under it. Its width of 0 leaves the width to the stretching anchor.
            var stripe = Ui.Image("Stripe", null, ScreenStyle.Tomato, 0, 26).Anchor(UiAnchor.StretchTop).Pos(0, -170);
            var title = Ui.Text("Brasswick Chef", 110, "GameTitle", 1400, 150).Anchor(UiAnchor.Top).Pos(0, -20)
                .Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Cream).Plain().Localized();
            var frame = Ui.Panel("PictureFrame", 560, 560).Anchor(UiAnchor.Center).Pos(0, 10).Color(ScreenStyle.Cream).Circle();
            var picture = Ui.Image("Picture", null, Color.White, 470, 470).Anchor(UiAnchor.Center);
            frame.Add(picture);
            var message = Ui.Text("", 46, "Message", 1400, 70).Anchor(UiAnchor.Bottom).Pos(0, 150)
                .Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Butter).Plain().Localized();
            var tip = Ui.Text("Tip: a customer's card turns yellow, then red, as their patience runs out.", 32, "Tip", 1500, 60)
                .Anchor(UiAnchor.Bottom).Pos(0, 70).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Cream).Plain().Localized();
            canvas.Add(back, stripe, title, frame, message, tip);
            World.DontDestroyOnLoad(canvas.Object);
            manager.loadingPanel = canvas.Object;
            manager.loadingPicture = picture.Object.GetComponent<Image>();
            manager.loadingIns = message.Object.GetComponent<Text>();
            canvas.Object.AddComponent<IconBaker>().loadingScreenOwner = manager;
            // The manager may already be in its loading state when this runs, so the canvas takes
            // the flag's current value instead of assuming it starts hidden.
            canvas.Object.SetActive(manager.isLoadingScreenShown);
        }
    }

    /// <summary>The loading pictures: the restaurant's own dishes, rendered from their models.</summary>
    public static List<Sprite> Pictures(DataAssetRegistry registry) =>
        registry.All<RecipeSO>().Where(r => r.dishVisualPrefab != null).Select(r => IconRenderer.Render(r.dishVisualPrefab!, 512)).ToList();
}
