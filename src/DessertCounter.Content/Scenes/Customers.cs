namespace DessertCounter.Content.Scenes;

/// <summary>Who comes to the counter, and where they walk.</summary>
static class Customers
{
    public static SceneObject Build()
    {
        SceneObject start = new SceneObject("Start").At(Places.CustomerStart);
        SceneObject stand = new SceneObject("Stand").At(Places.CustomerStand).Turned(0, Places.CustomerStandYaw, 0);
        SceneObject end = new SceneObject("End").At(Places.CustomerExit);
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
        };
        return new SceneObject("Customers").With(LevelScene.Manager(manager), start, stand, end);
    }
}
