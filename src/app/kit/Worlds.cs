using System.Numerics;

namespace Vantora.App;

/// <summary>Windows onto a world of particles.</summary>
public static class Worlds
{
    /// <summary>Adds an object whose children a flat camera shows within some bounds.</summary>
    /// <param name="origin">Where on the layout the world's origin appears.</param>
    /// <param name="zoom">Layout units per world unit.</param>
    /// <param name="showsWholeScene">Shows the scene's other objects too.</param>
    public static SceneObject AddFlatWorld(
        this SceneObject parent, Rect bounds, Vector2 origin, float zoom, bool showsWholeScene = false)
    {
        SceneObject world = parent.Add("World", bounds);
        Vector2 aside = (bounds.Centre - origin) / zoom;
        Camera camera = world.Add("Camera").At(aside.X, -aside.Y, -10).Attach(Camera.Flat(zoom));
        world.Attach(new WorldVisual(camera) { ShowsWholeScene = showsWholeScene });
        return world;
    }

    /// <summary>The point of a flat world's xy plane that appears at a point of the layout.</summary>
    public static Vector3 PointUnder(this Camera camera, Vector2 point) => camera.RayThrough(point).Origin with { Z = 0 };
}
