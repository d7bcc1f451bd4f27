/*
 * Maps each station template to the definition its KitchenTable carries, then holds that map
 * against the template TierPictures.TemplateOf picks for each definition. The pick must exist,
 * share the definition's table type, and be one of the templates carrying that same definition if
 * there are any.
 */
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Content;

/// <summary>The upgrade cards picture each station definition with a model of its kind, its own model where a template builds it.</summary>
public sealed class TierPicturesTests
{
    [Fact]
    public void Every_station_definition_is_pictured_by_its_own_template_or_one_of_its_kind()
    {
        using var f = new GameFixture(loadRestaurant: false);
        var registry = GameAssets.Registry;
        var built = StationTemplates.Names.ToDictionary(n => n, n => GameObject.Instantiate(StationTemplates.Get(n)!).GetComponent<KitchenTable>()!.tableDataSO!);
        foreach (var definition in StationAssets.AllDefinitions(registry))
        {
            string id = registry.IdOf(definition)!;
            string chosen = TierPictures.TemplateOf(id, definition.tableType);
            Assert.True(built.ContainsKey(chosen), $"{id}: no template '{chosen}'");
            Assert.Equal(definition.tableType, built[chosen].tableType);
            // Several templates may carry one definition, and any of them is accepted. If none
            // does, the matching table type is enough.
            var own = built.Where(p => ReferenceEquals(p.Value, definition)).Select(p => p.Key).ToList();
            Assert.True(own.Count == 0 || own.Contains(chosen), $"{id} is built by {string.Join(", ", own)} but pictured with {chosen}");
        }
    }
}
