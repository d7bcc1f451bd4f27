/*
 * Checks how two components change the material an Image draws with. The mask writes 1 to the
 * stencil wherever it draws, and the cut-out then draws only where the stencil is not 1, so the
 * two depend on using the same reference value. Reading MaterialForRendering yields a stencil
 * copy, which must stay the same object until the image's material changes, while the source
 * material keeps its stencil disabled. The helper Image builds an object with one of the two
 * components.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI.Widgets;

/// <summary>The cut-out pair: the mask image marks the stencil, the cut-out draws everywhere else, and neither makes a material per draw.</summary>
public sealed class CutoutImageTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// The scene is empty; it only gives the test's objects a place to live.
    /// </summary>
    public CutoutImageTests() => game.LoadScene("Cutouts", () => { });

    public void Dispose()
    {
        game.DestroyAll();
        game.Dispose();
    }

    /// <summary>
    /// Each row gives a component's name and the stencil settings expected of it, and both theories
    /// run once per row.
    /// </summary>
    public static TheoryData<string, StencilCompare, StencilOperation, StencilMode> Roles => new()
    {
        { nameof(InvertedUIMask), StencilCompare.Always, StencilOperation.Replace, StencilMode.WriteMask },
        { nameof(StencilCutout), StencilCompare.NotEqual, StencilOperation.Keep, StencilMode.OutsideMask },
    };

    [Theory]
    [MemberData(nameof(Roles))]
    public void A_cut_out_image_draws_with_one_stencil_copy_of_its_material_made_once(string kind, StencilCompare compare, StencilOperation operation, StencilMode role)
    {
        var image = Image(kind);
        var first = image.MaterialForRendering;
        // Reads the property as repeated draws would; a fresh copy per read would fail the
        // reference check.
        for (int i = 0; i < 5; i++)
        {
            Assert.Same(first, image.MaterialForRendering);
        }

        Assert.NotSame(UiMaterial.Default, first);
        Assert.Equal((1, compare, operation), (first.StencilReference, first.StencilCompare, first.StencilOperation));
        Assert.Equal(role, image.StencilInForce);
        // The default material is shared, so stencil settings written to it would spread to every
        // image that uses it.
        Assert.Equal(StencilCompare.Disabled, UiMaterial.Default.StencilCompare);
    }

    [Theory]
    [MemberData(nameof(Roles))]
    public void A_new_material_on_the_image_gets_a_new_copy_which_is_then_kept(string kind, StencilCompare compare, StencilOperation operation, StencilMode role)
    {
        var image = Image(kind);
        var old = image.MaterialForRendering;
        // The first copy was made from the default material, so keeping it after this line would
        // draw with the wrong source.
        image.Material = new UiMaterial { Name = "Glow" };
        var copy = image.MaterialForRendering;
        Assert.NotSame(old, copy);
        Assert.Same(copy, image.MaterialForRendering);
        Assert.StartsWith("Glow", copy.Name);
        Assert.Equal((compare, operation, role), (copy.StencilCompare, copy.StencilOperation, image.StencilInForce));
        Assert.Equal(StencilCompare.Disabled, image.Material.StencilCompare);
    }

    [Fact]
    public void A_disabled_cut_out_leaves_the_image_on_its_own_material()
    {
        // The component stays on the object but is switched off, so the image must fall back to
        // the source material itself, not to a copy.
        var image = Image(nameof(StencilCutout));
        image.GetComponent<StencilCutout>()!.Enabled = false;
        Assert.Same(UiMaterial.Default, image.MaterialForRendering);
        Assert.Equal(StencilMode.None, image.StencilInForce);
    }

    private static Image Image(string kind)
    {
        var obj = new GameObject(kind);
        var image = obj.AddComponent<Image>();
        // Any name other than the mask's gets the cut-out, so a new row in Roles would need its
        // own branch here.
        if (kind == nameof(InvertedUIMask))
        {
            obj.AddComponent<InvertedUIMask>();
        }
        else
        {
            obj.AddComponent<StencilCutout>();
        }

        return image;
    }
}
