/*
 * Sets up the customers' walk and the places where revenge is taken. Build makes the start, stand
 * and end points, the two backgrounds and a pair of places for each of three settings, and gives
 * CustomerManager references to them all. It then puts the same objects under one parent, so that
 * what the manager refers to is also in the scene.
 */
namespace DessertCounter.Content.Scenes;

/// <summary>Who comes to the counter, and where they walk.</summary>
static class Customers
{
    public static SceneObject Build()
    {
        SceneObject start = new SceneObject("Start").At(Places.CustomerStart);
        SceneObject stand = new SceneObject("Stand").At(Places.CustomerStand).Turned(0, Places.CustomerStandYaw, 0);
        SceneObject end = new SceneObject("End").At(Places.CustomerExit);
        SceneObject office = BossOffice.Build(), corner = NerdCorner.Build();
        // In each pair index 0 is the giver on the right and index 1 the victim on the left, half
        // the hand-over distance from the middle each.
        SceneObject[] atCounter = Pair(Places.BesideCounter), inOffice = Pair(Places.BossOffice), inCorner = Pair(Places.NerdRoom);
        // revengePositions lists the counter's pair twice, so 0 and 2 are the same object, as are
        // 1 and 3. The other two settings have just two entries.
        var manager = new CustomerManager
        {
            customerProperties = [.. Cast.Regulars.Select(person => new CustomerProperties(person.Template, person.IsMale))],
            vipCustomerPrefabs = [.. Cast.Vips.Select(person => person.Template)],
            start = start,
            stand = stand,
            end = end,
            customerMoveTime = 1.3f,
            customerRotateTime = 0.25f,
            customerServeTime = 0.5f,
            revengePositions = [.. atCounter, .. atCounter],
            bossRevengePositions = inOffice,
            nerdRevengePositions = inCorner,
            bossOffice = office,
            nerdBackground = corner,
        };
        return new SceneObject("Customers").With(LevelScene.Manager(manager), start, stand, end, office, corner)
            .With([.. atCounter, .. inOffice, .. inCorner]);
    }

    /// <summary>The giver's and the victim's places, to the right and the left of a point.</summary>
    static SceneObject[] Pair(Vector3 middle) =>
    [
        .. new[] { 0.5f, -0.5f }.Select(side => new SceneObject("Revenge Place")
            .At(middle + Vector3.Right * side * Figure.HandOverDistance).Turned(0, Places.CustomerStandYaw, 0)),
    ];
}
