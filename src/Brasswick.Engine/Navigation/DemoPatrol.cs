namespace Brasswick.Engine;

/// <summary>Sends the demo walker's agent to the next of <see cref="NavigationDemo.Stops"/> whenever it arrives.</summary>
public sealed class DemoPatrol : Component
{
    private int next;

    protected internal override void Update()
    {
        var agent = GetComponent<NavMeshAgent>();
        if (agent != null && !agent.HasPath)
        {
            agent.SetDestination(NavigationDemo.Stops[next]);
            next = (next + 1) % NavigationDemo.Stops.Length;
        }
    }
}
