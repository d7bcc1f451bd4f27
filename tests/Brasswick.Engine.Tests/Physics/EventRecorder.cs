namespace Brasswick.Engine.Tests.Physics;

/// <summary>Writes every physics callback its object gets into a shared log as "object:Event:other".</summary>
public sealed class EventRecorder : Component
{
    public List<string> Log { get; set; } = new();

    protected internal override void OnTriggerEnter(Collider other) => Log.Add($"{Name}:Enter:{other.Name}");

    protected internal override void OnTriggerStay(Collider other) { }

    protected internal override void OnTriggerExit(Collider other) => Log.Add($"{Name}:Exit:{other.Name}");

    protected internal override void OnCollisionEnter(Collision collision) => Log.Add($"{Name}:Collide:{collision.GameObject.Name}");
}
