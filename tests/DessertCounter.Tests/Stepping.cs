/*
 * Steps a world many times in one call; zero steps do nothing.
 */
namespace DessertCounter.Tests;

static class Stepping
{
    public static void Step(this World world, int steps)
    {
        for (int step = 0; step < steps; step++)
            world.Step();
    }
}
