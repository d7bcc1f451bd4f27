/*
 * Checks that ride and pickup offers of one kind share a single icon, that hovering an offer puts
 * that icon on the offer panel, and that each picture is drawn once. Both tests start the offers
 * through RideSceneTests.StartOffers and then read them from the live managers, so the collecting
 * helpers are only useful after that call. The second test puts a recording back end in place of
 * the icon renderer's and compares the solids it noted with those of the placed offers.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Models;
using Brasswick.Game.Content.Rewards;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Player;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Rewards;

/// <summary>The ride and booster offers of the first restaurant carry their kind's picture, and their panels show it.</summary>
public sealed class OfferPicturesTests
{
    [Fact]
    public void Every_offer_carries_its_kinds_picture_and_its_panel_shows_it()
    {
        using var f = new GameFixture();
        RideSceneTests.StartOffers(f);
        var rides = RideOffers();
        var pickups = Pickups();
        Assert.NotEmpty(rides);
        Assert.NotEmpty(pickups);
        // The two enum types become text so that rides and pickups can be grouped in one sequence.
        AssertOnePicturePerKind(rides.Select(r => (r.vechicleType.ToString(), r.icon)).Concat(pickups.Select(p => (p.boosterType.ToString(), p.icon))));

        var panels = UIController.instance!.OfferPanels;
        foreach (var ride in rides)
        {
            ride.OnHoverItems();
            Assert.True(panels.vehicleIcon!.Enabled, ride.vehicleName);
            Assert.Same(ride.icon, panels.vehicleIcon.Sprite);
            ride.TurnOffOutline();
        }

        foreach (var pickup in pickups)
        {
            pickup.OnHoverItems();
            Assert.True(panels.GameBoosterIcon!.Enabled, pickup.boosterName);
            Assert.Same(pickup.icon, panels.GameBoosterIcon.Sprite);
            pickup.TurnOffOutline();
        }
    }

    [Fact]
    public void Each_kind_is_rendered_once_from_its_offers_own_model_one_a_frame()
    {
        using var f = new GameFixture(loadRestaurant: false);
        var renderer = new RecordingRenderer(f.Game);
        // The fixture leaves the restaurant unloaded so that the recorder is in place before the
        // scene's offers ask for their pictures.
        IconRenderer.Backend = renderer;
        f.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        RideSceneTests.StartOffers(f);

        var rides = RideOffers();
        var pickups = Pickups();
        var kinds = rides.Select(r => r.icon!.Name).Concat(pickups.Select(p => p.icon!.Name)).Distinct().ToList();
        foreach (string kind in kinds)
        {
            Assert.Equal(1, renderer.Renders.Count(r => r.Name == kind));
        }

        // The counts agree only when no two kinds were drawn in the same frame: frames 10, 11, 12
        // give 3 and 3, while 10, 10, 11 give 3 and 2.
        var frames = renderer.Renders.Where(r => kinds.Contains(r.Name)).Select(r => r.Frame).ToList();
        Assert.Equal(frames.Count, frames.Distinct().Count());
        foreach (var ride in rides)
        {
            Assert.Equal(renderer.Parts(ride.icon!.Name), PartsOf(ride.GameObject));
        }

        foreach (var pickup in pickups)
        {
            Assert.Equal(renderer.Parts(pickup.icon!.Name), PartsOf(pickup.GameObject));
        }

        // Counted once the offers have their pictures: hovering a ride and a pickup must reuse
        // those pictures, not draw new ones.
        int before = renderer.Renders.Count;
        rides[0].OnHoverItems();
        f.Game.Step(3);
        rides[0].TurnOffOutline();
        pickups[0].OnHoverItems();
        f.Game.Step(3);
        Assert.Equal(before, renderer.Renders.Count);
    }

    private static void AssertOnePicturePerKind(IEnumerable<(string Kind, Sprite? Icon)> offers)
    {
        var byKind = offers.GroupBy(o => o.Kind).ToList();
        foreach (var kind in byKind)
        {
            Assert.All(kind, o => Assert.NotNull(o.Icon));
            Assert.Single(kind.Select(o => o.Icon).Distinct());
            var texture = kind.First().Icon!.Texture;
            Assert.Equal((OfferPictures.Size, OfferPictures.Size), (texture.Width, texture.Height));
        }

        // Two kinds sharing one picture would make the distinct count smaller than the number of
        // kinds.
        Assert.Equal(byKind.Count, byKind.Select(k => k.First().Icon).Distinct().Count());
    }

    /// <summary>
    /// OfType drops the nulls left by spawn points without a vehicle or without the component, so
    /// only placed rides are returned.
    /// </summary>
    private static List<PlayerVechicle> RideOffers() =>
        MonetizationManager.instance!.vehiclesMonatizations
            .SelectMany(e => e.rvVehicleTransformPoints)
            .Select(s => s.spawnedVehicleRef?.GetComponent<PlayerVechicle>())
            .OfType<PlayerVechicle>()
            .ToList();

    /// <summary>
    /// Nothing is filtered here: each listed object is expected to exist and to hold a Booster.
    /// </summary>
    private static List<Booster> Pickups()
    {
        var boosters = GameBoostersManager.Instance!;
        return boosters.availableSpeedBoots.Concat(boosters.availableXPBoots).Select(o => o!.GetComponent<Booster>()!).ToList();
    }

    /// <summary>
    /// Inactive parts count too, and the ordinal sort makes two lists equal whatever order the
    /// children are visited in. Repeated parts stay in the list, so a missing duplicate shows as a
    /// difference.
    /// </summary>
    private static List<string> PartsOf(GameObject root) =>
        root.GetComponentsInChildren<PrimitivePart>(true).Select(p => p.GameObject.Name + ":" + p.shape).Order(StringComparer.Ordinal).ToList();

    /// <summary>A picture back end that notes what it was asked to draw, in which frame, and the solids the model is made of.</summary>
    private sealed class RecordingRenderer(Brasswick.Testing.TestGame game) : IIconBackend
    {
        private readonly Dictionary<string, List<string>> parts = new(StringComparer.Ordinal);

        public List<(string Name, int Frame)> Renders { get; } = new();

        /// <summary>
        /// Throws for a name that was never rendered.
        /// </summary>
        public List<string> Parts(string name) => parts[name];

        /// <summary>
        /// The parts are read from a temporary copy, which is destroyed at once so that it does not
        /// stay in the world. A second render of one name overwrites its parts but adds another
        /// entry to Renders, which is what the once-per-kind check counts.
        /// </summary>
        public Texture Render(Template template, int size)
        {
            Renders.Add((template.Name, game.World.Clock.FrameCount));
            var model = GameObject.Instantiate(template);
            parts[template.Name] = PartsOf(model);
            GameObject.DestroyImmediate(model);
            return new Texture(size, size, new byte[size * size * 4]);
        }
    }
}
