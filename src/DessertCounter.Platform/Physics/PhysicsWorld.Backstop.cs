/*
 * Runs in each step after the bodies have landed: casts a bare ray along the last travel of a
 * suspect free piece's centre, and takes the piece back if a solid, unmoving collider lies across
 * it. Contact finding must come first, as it marks the sunk pieces.
 */
namespace DessertCounter.Platform.Physics;

// Looking ahead misses a piece that others punch or crush through a thin wall. This catches it after the step.
public sealed partial class PhysicsWorld
{
    readonly List<Proxy> walls = [];

    void CatchEscapes()
    {
        walls.Clear();
        foreach (Proxy proxy in proxies)
        {
            if (!proxy.Collider.IsTrigger && proxy.Mover is { IsFree: false, IsMoving: false })
                walls.Add(proxy);
        }
        foreach (Proxy piece in proxies)
        {
            if (piece.Mover.IsFree && !piece.Collider.IsTrigger && (piece.IsSunk || piece.Mover.WasThrownOffCourse))
                CatchEscape(piece);
            // KeepApart only ever raises this flag, so without the reset a piece sunk once would
            // be cast for in every later step.
            piece.IsSunk = false;
        }
    }

    void CatchEscape(Proxy piece)
    {
        Vector3 from = piece.Shape.Centre, travel = piece.Mover.LastTravelOf(from);
        var ray = new Ray(from, travel);
        var path = new SweptBox(new Bounds(from, default), travel);
        // Starting from the travel's length refuses walls beyond its end; Collider stays null
        // until one is hit.
        var hit = new CastHit { Distance = travel.Length() };
        foreach (Proxy wall in walls)
        {
            if (hit.Distance == 0 || !path.Meets(wall.Min, wall.Max) || !CanMeet(piece, wall))
                continue;
            if (wall.Concave is { } concave)
                CastAtTriangles(null, ray, path, concave, ref hit);
            else
                CastAtShape(null, ray, wall.Collider, wall.Shape, ref hit);
        }
        if (hit.Collider is not null)
            piece.Mover.TakeBack(travel, hit.Normal);
    }
}
