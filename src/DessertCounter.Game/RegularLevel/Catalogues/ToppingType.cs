namespace DessertCounter.Game.RegularLevel;

public enum ToppingType
{
    ChocoChip,
    Gem,
    Sprinkle,
    Oreo,
    Marshmallow,
    Nuts,
    Cherry,
    Strawberry,
    Blueberry,
    WaferStick,
    Petals,
    Pretzel,
    Cockroaches,
    Nails,
    Ants,
    Worms,
    HotPepper,
}
