using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>One time of day's look: its name, the renderer's lighting profile, the glow of each listed material and the material of each listed 3D text.</summary>
public sealed class EnvLightingData
{
    public string timeStatus = "";
    public LightingProfile? lighting;
    public ObjectMaterials[] objectsEmissionColor = [];
    public TextMeshMaterials[] textMaterials = [];
}

/// <summary>The glow colour one listed material takes at a time of day.</summary>
public sealed record ObjectMaterials(string materialName, Color emissionColor);

/// <summary>The material one listed 3D text takes at a time of day.</summary>
public sealed record TextMeshMaterials(string textMeshName, Material? meshMaterial);
