using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>
/// Authored data of a hireable business employee and its upgrade steps. Kept so authored employee
/// files load; the street hires no employees, so no rule reads it.
/// </summary>
public sealed class EmployeeData
{
    public int employeeId;
    public string employeeName = "";
    public int purchasePrice;
    public int unlockLevel;
    public string employeeTag = "";
    public Sprite? tagSprite;
    public Sprite? displayImg;
    public float servingTime;
    public float managerCommunicationDelay;
    public string empDescription = "";
    public Template? employeeTemplate;
    public List<EmployeUpdation> employeUpdations = [];
}
