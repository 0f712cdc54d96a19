using System.Numerics;

namespace Vantora.Platform;

/// <summary>An upright rectangle around its object in the world's xy plane, for points and particles to hit.</summary>
public sealed class HitBox(Vector2 size) : Component
{
    /// <summary>The front-most active box at a point: the one with the least z, and of those the top-most object's.</summary>
    public static HitBox? At(Scene scene, Vector2 point) => scene.Root.Descendants()
        .Select(found => found.Find<HitBox>())
        .Where(box => box is { IsEnabled: true } && box.Contains(point))
        .Reverse()
        .MinBy(box => box!.Transform.Position.Z);

    /// <summary>Where a straight move from outside first meets the box, and the outward normal there.</summary>
    internal (Vector3 Point, Vector3 Normal)? Meet(Vector3 from, Vector3 to)
    {
        Vector2 start = (from - Transform.Position).AsVector2();
        Vector2 move = (to - from).AsVector2();
        Vector2 toNearSides = (-Vector2.CopySign(size / 2, move) - start) / move;
        Vector2 toFarSides = (Vector2.CopySign(size / 2, move) - start) / move;
        float entry = Math.Max(toNearSides.X, toNearSides.Y);
        if (entry is not (>= 0 and <= 1) || entry > Math.Min(toFarSides.X, toFarSides.Y))
        {
            return null;
        }

        Vector3 normal = entry == toNearSides.X ? new(-Math.Sign(move.X), 0, 0) : new(0, -Math.Sign(move.Y), 0);
        return (Vector3.Lerp(from, to, entry), normal);
    }

    private bool Contains(Vector2 point) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(point - Transform.Position.AsVector2()), size / 2);
}
