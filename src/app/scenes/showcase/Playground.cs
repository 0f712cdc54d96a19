using System.Numerics;
using SkiaSharp;

namespace Vantora.App;

/// <summary>The sunlit scene of the motion page, with the components that need no control.</summary>
internal sealed class Playground
{
    /// <summary>Facing the camera.</summary>
    private const float RobotHeading = 180;

    private static readonly SKColor Steel = new(0xFFDDE4FF);
    private static readonly SKColor Rock = new(0xFF4A4C9C);
    private static readonly SKColor Orange = new(0xFFFF8A4C);

    private readonly SceneObject world;

    public Playground(SceneObject root, Rect bounds)
    {
        world = root.Add("Playground", bounds);
        Sun = world.Add("Sun");
        world.Attach(new WorldVisual(AddCamera()) { Landscape = new Landscape(Sun.Attach(new Light()), matReach: (4, 3)) });
        Robot = AddRobot();
        AddMountains();
        AddCornerPosts();
        AddHoarding();
        AddSpinner();
        AddFirefly();
        AddPinchedThings();
    }

    public SceneObject Sun { get; }

    public SceneObject Robot { get; }

    private static SceneObject AddSolid(SceneObject parent, string name, Mesh mesh, Vector3 size, SKColor colour)
    {
        SceneObject part = parent.Add(name);
        part.Attach(new Solid(mesh, size, colour));
        return part;
    }

    private static void AddTag(SceneObject parent, string text, float height) => parent.Add("Tag").At(0, height).Attach(new WorldLabel(text));

    // The camera slides along the z axis of a boom that points down at the mat.
    private Camera AddCamera()
    {
        SceneObject camera = world.Add("Boom").At(0, 1.9f).Turned(new Vector3(12, 0, 0)).Add("Camera").At(0, 0, -10.5f);
        camera.Attach(new PinchMove2 { sensitivityZ = -0.015f });
        camera.Attach(new moveLimit { MinRange = new(0, 0, -15), MaxRange = new(0, 0, -8.5f) });
        return camera.Attach(Camera.Perspective(zoom: 640));
    }

    private SceneObject AddRobot()
    {
        SceneObject robot = world.Add("Robot").Turned(new Vector3(0, RobotHeading, 0));
        robot.Attach(new moveLimit { MinRange = new(-3, 0, -2), MaxRange = new(3, 0, 2) });
        robot.Attach(new rotateLimit { MinRange = new(0, RobotHeading - 80, 0), MaxRange = new(0, RobotHeading + 80, 0) });
        AddSolid(robot, "Foot", Mesh.Drum, new(1.2f, 0.22f, 1.2f), Theme.Line).At(0, 0.11f);
        AddSolid(robot, "Post", Mesh.Drum, new(0.3f, 0.6f, 0.3f), Steel).At(0, 0.52f);
        AddSolid(robot, "Chest", Mesh.Wedge, new(1.2f, 1.1f, 0.7f), Steel).At(0, 1.37f);
        AddSolid(robot, "Head", Mesh.Box, new(0.66f, 0.56f, 0.56f), Steel).At(0, 2.24f);
        robot.Add("Visor").At(0, 2.28f, 0.31f).Attach(new Solid(Mesh.Box, new(0.5f, 0.15f, 0.06f), Theme.Cool) { Shines = true });
        foreach (int side in new[] { -1, 1 })
        {
            AddSolid(robot, "Shoulder", Mesh.Ball, new(0.42f), Theme.Line).At(side * 0.76f, 1.68f);
            AddSolid(robot, "Glove", Mesh.Ball, new(0.6f), Theme.Hot).At(side * 0.62f, 1.42f + (side * 0.14f), 0.7f);
        }

        return robot;
    }

    // The range leaves a gap on the left for the sun to set in.
    private void AddMountains()
    {
        (float X, float Z, float Height)[] peaks =
            [(-66, 80, 9), (-30, 110, 8), (-14, 95, 14), (4, 120, 12), (22, 90, 17), (42, 105, 13), (58, 80, 15)];
        foreach ((float x, float z, float height) in peaks)
        {
            world.Add("Mountain").At(x, height / 2, z).Turned(new Vector3(0, x * 7, 0))
                .Attach(new Solid(Mesh.Peak, new(height * 2.4f, height, height * 2), Rock) { IsDistant = true });
        }
    }

    private void AddCornerPosts()
    {
        foreach ((float x, float z) in new[] { (-4.1f, -3.1f), (4.1f, -3.1f), (-4.1f, 3.1f), (4.1f, 3.1f) })
        {
            SceneObject post = AddSolid(world, "Corner post", Mesh.Box, new(0.24f, 0.7f, 0.24f), Steel).At(x, 0.35f, z);
            post.Add("Lamp").At(0, 0.45f).Attach(new Solid(Mesh.Box, new(0.24f, 0.2f, 0.24f), x < 0 ? Theme.Hot : Theme.Cool) { Shines = true });
        }
    }

    private void AddHoarding()
    {
        SceneObject board = world.Add("Hoarding").At(0, 0.45f, 5);
        board.Attach(new Surface(new Vector2(9, 0.9f)));
        board.Attach(new Texture(new Hoarding(), width: 160, height: 40));
        board.Attach(new New_UVScroller { speedx = 0.3f, speedy = 0 });
    }

    private void AddSpinner()
    {
        AddSolid(world, "Pedestal", Mesh.Drum, new(1.1f, 0.9f, 1.1f), Theme.Line).At(-5.6f, 0.45f, 1.2f);
        SceneObject gem = AddSolid(world, "Spinner", Mesh.Gem, new(1.1f, 1.3f, 1.1f), Theme.Mint).At(-5.6f, 1.7f, 1.2f);
        gem.Attach(new vesko_rotate { rotate_y = 70 });
        AddTag(gem, "Spinner and billboard", 1.2f);

        SceneObject sign = gem.Add("Billboard").At(1.15f, 0);
        sign.Attach(new Surface(new Vector2(0.8f)));
        sign.Attach(new Texture(new Emblem(OnTile: true), width: 56, height: 56));
        sign.Attach(new BillBoard());
    }

    private void AddFirefly()
    {
        SceneObject firefly = world.Add("Firefly").At(0, 3.8f, 2);
        firefly.Attach(new Body());
        firefly.Attach(new moveRandom { speed = 1.5f, timeUpdate = 35 });
        firefly.Attach(new moveLimit { MinRange = new(-2.5f, 3.2f, 0), MaxRange = new(2.5f, 4.8f, 4) });
        Loops.Orb(firefly, Hues.Life);
        AddTag(firefly, "Wanderer", 0.6f);
    }

    private void AddPinchedThings()
    {
        SceneObject balloon = AddSolid(world, "Balloon", Mesh.Ball, new(1.7f, 1.9f, 1.7f), Orange).At(7, 3.4f, 7);
        balloon.Attach(new PinchVerticalTranslation { sensitivity = 0.02f });
        AddSolid(balloon, "Basket", Mesh.Wedge, new(0.5f, 0.3f, 0.5f), Steel).At(0, -1.05f);
        AddTag(balloon, "Balloon", 1.4f);

        SceneObject crate = AddSolid(world, "Crate", Mesh.Box, new(0.9f), Orange).At(5.3f, 0.45f, 0.5f);
        crate.Attach(new PinchMove3 { sensitivityZ = 0.02f });
        crate.Attach(new moveLimit { MinRange = new(5.3f, 0.45f, -1), MaxRange = new(5.3f, 0.45f, 5) });
        AddTag(crate, "Crate", 0.95f);
    }
}
