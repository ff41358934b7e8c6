namespace Velm.Service.Seeding;

/// <summary>The ids of the sample rooms that show each way of being closed; each belongs to the account of the same id.</summary>
public static class ClosedRooms
{
    public const int Private = 901, Protected = 902, Expired = 903, TwoSeats = 904;
}
