using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>
/// A sign or bulb whose glow steps through a list every <see cref="switchInterval"/> seconds, back
/// to the first after the last. Our renderer lights a material by its emission colour, so each step
/// of <see cref="emissionTextures"/> is the glow's colour. The object gets its own material, so
/// other objects that shared it do not blink along.
/// </summary>
public sealed class LightBlinker : Component
{
    public Color[] emissionTextures = [];
    public float switchInterval = 1f;
    public Material? objectMaterial;
    public int currentTextureIndex;

    /// <summary>Moves to the next glow, after the last back to the first.</summary>
    public void SwitchEmissionTexture()
    {
        if (emissionTextures.Length == 0)
        {
            return;
        }

        currentTextureIndex = (currentTextureIndex + 1) % emissionTextures.Length;
        Apply();
    }

    protected override void Start()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (emissionTextures.Length == 0 || renderer == null)
        {
            return;
        }

        objectMaterial = renderer.Material.Clone();
        renderer.Material = objectMaterial;
        currentTextureIndex = Math.Clamp(currentTextureIndex, 0, emissionTextures.Length - 1);
        Apply();
        InvokeRepeating(SwitchEmissionTexture, switchInterval, switchInterval);
    }

    private void Apply()
    {
        if (objectMaterial != null)
        {
            objectMaterial.Emission = emissionTextures[currentTextureIndex];
        }
    }
}
