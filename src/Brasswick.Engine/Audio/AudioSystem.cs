namespace Brasswick.Engine;

/// <summary>
/// Gives the audio device its per-frame update at step 7 with the real frame time. Hosts install it
/// at boot; <see cref="For"/> adds it late only for worlds that did not.
/// </summary>
public sealed class AudioSystem(World world) : EngineSystem
{
    /// <summary>The audio system of <paramref name="world"/>, added on first use.</summary>
    public static AudioSystem For(World world)
    {
        var s = world.GetSystem<AudioSystem>();
        if (s == null)
        {
            s = new AudioSystem(world);
            world.Systems.Add(s);
        }

        return s;
    }

    public override void LateFrame() => Audio.Device.Update(world.Clock.UnscaledDeltaTime);
}
