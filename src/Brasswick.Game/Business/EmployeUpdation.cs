using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>One upgrade step of an employee: what it costs and needs and how the employee then serves.</summary>
public sealed class EmployeUpdation
{
    public string updationName = "Basic Updation";
    public int updationLevel;
    public int reqUpdationXp;
    public int reqCustomerServed = 10;
    public int purchasePrice;
    public Mesh? employeeMesh;
    public float managerCommunicationDelay;
    public float servingTime;
}
