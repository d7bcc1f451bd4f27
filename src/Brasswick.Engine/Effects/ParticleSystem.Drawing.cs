namespace Brasswick.Engine;

/// <summary>Hands the live particles to the renderer as camera-facing quads.</summary>
public sealed partial class ParticleSystem : IBillboardSource
{
    public void CollectBillboards(List<Billboard> into)
    {
        foreach (var p in view)
        {
            into.Add(new Billboard(p.Position, p.Size, p.Color));
        }
    }
}
