namespace Brasswick.Game.Business;

/// <summary>The kinds of business room; the name is part of the purchase and upgrade analytics names.</summary>
public enum BusinessType
{
    None = -1,
    Room = 0,
    Reception = 1,
    Cafe = 2,
    Washroom = 3,
    Clinic = 4,
    ClinicReception = 5,
    EmergancyRoom = 6,
    Pharmacy = 7,
    Gym = 8,
}
