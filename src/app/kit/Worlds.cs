using System.Numerics;

namespace Vantora.App;

/// <summary>Windows onto a world of particles.</summary>
public static class Worlds
{
    /// <summary>Adds an object whose children a flat camera shows within some bounds.</summary>
    /// <param name="origin">Where on the layout the world's origin appears.</param>
    /// <param name="zoom">Layout units per world unit.</param>
    public static SceneObject AddFlatWorld(this SceneObject parent, Rect bounds, Vector2 origin, float zoom)
    {
        SceneObject world = parent.Add("World", bounds);
        Vector2 aside = (bounds.Centre - origin) / zoom;
        world.Attach(new WorldVisual(world.Add("Camera").At(aside.X, -aside.Y, -10).Attach(Camera.Flat(zoom))));
        return world;
    }

    /// <summary>The point of a flat world's xy plane that appears at a point of the layout.</summary>
    public static Vector3 PointUnder(this Camera camera, Vector2 point) => camera.RayThrough(point).Origin with { Z = 0 };
}
