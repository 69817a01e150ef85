namespace DessertCounter.Content.Rooms;

/// <summary>
/// Where things are in the world. The worktop runs along x; beyond it, towards +z, a hatch in the tiled wall opens on the
/// counter and the shop. Sets that the camera cuts to lie further apart than it can see.
/// </summary>
public static class Places
{
    public const float WorktopY = -2;

    /// <summary>The tiled wall, and the start of the wooden counter in its hatch.</summary>
    public const float KitchenWallZ = 20;

    public const float CounterTopY = WorktopY + 0.06f;
    public const float FloorY = CounterTopY - 2.2f;

    /// <summary>The customers' edge of the counter.</summary>
    public const float CounterEdgeZ = 28.8f;

    /// <summary>A customer at the counter faces the player.</summary>
    public const float CustomerStandYaw = 180;

    public static readonly Vector3 MainStation = new(0, WorktopY, 0);
    public static readonly Vector3 SideStation = new(30, WorktopY, 0);

    public static readonly Vector3 CustomerStand = new(0, FloorY, CounterEdgeZ + 1.3f);
    public static readonly Vector3 CustomerStart = CustomerStand with { X = 8 };
    public static readonly Vector3 CustomerExit = CustomerStand with { X = -8 };

    /// <summary>Where the counter is bare, and a revenge has room.</summary>
    public static readonly Vector3 BesideCounter = CustomerStand with { X = 9 };

    /// <summary>The middle of the top of the results stand.</summary>
    public static readonly Vector3 ResultsStand = new(-300, 0, 0);

    // The middle of each one's floor.
    public static readonly Vector3 AuctionRoom = new(-600, 0, 0);
    public static readonly Vector3 BossOffice = new(0, 0, -300);
    public static readonly Vector3 NerdRoom = new(-300, 0, -300);
}
