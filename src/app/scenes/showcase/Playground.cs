/*
 * Builds the sunlit scene in its constructor, under one object kept in the world field, and leaves
 * the Sun and the Robot reachable afterwards. The Add methods hang their objects on world, so it
 * has to be set before any of them runs. AddSolid and AddTag do the repeated work. Children are
 * placed relative to their parent and follow it when a component moves or turns it. Positions are
 * centres and sizes are full extents, so a thing rests on the ground when its y is half its
 * height.
 */
using System.Numerics;
using SkiaSharp;

namespace Vantora.App;

/// <summary>The sunlit scene of the motion page, with the components that need no control.</summary>
internal sealed class Playground
{
    /// <summary>Facing the camera.</summary>
    private const float RobotHeading = 180;

    private static readonly SKColor Steel = new(0xFFF2F5FF);
    private static readonly SKColor Rock = new(0xFF8A5078);
    private static readonly SKColor Cactus = new(0xFF2FA884);

    private readonly SceneObject world;

    public Playground(SceneObject root, Rect bounds)
    {
        world = root.Add("Playground", bounds);
        Sun = world.Add("Sun");
        // AddCamera runs first, as the constructor argument, and reads world; the initialiser then
        // attaches the light to Sun. Both must therefore be assigned above this line.
        world.Attach(new WorldVisual(AddCamera()) { Landscape = new Landscape(Sun.Attach(new Light()), matReach: (4, 3)) });
        Robot = AddRobot();
        AddMountains();
        AddDesert();
        AddCornerPosts();
        AddHoarding();
        AddSpinner();
        AddFirefly();
        AddPinchedThings();
    }

    public SceneObject Sun { get; }

    public SceneObject Robot { get; }

    private static SceneObject AddSolid(
        SceneObject parent, string name, Mesh mesh, Vector3 size, SKColor colour, bool shines = false)
    {
        SceneObject part = parent.Add(name);
        part.Attach(new Solid(mesh, size, colour) { Shines = shines });
        return part;
    }

    private static void AddTag(SceneObject parent, string text, float height) =>
        parent.Add("Tag").At(0, height).Attach(new WorldLabel(text));

    // The camera slides along the z axis of a boom that points down at the mat.
    private Camera AddCamera()
    {
        // The boom holds the tilt and its pivot is 2.4 up. The camera sits 11 back along the
        // tilted z axis, so changing its z alone alters the distance and keeps the aim.
        SceneObject camera = world.Add("Boom").At(0, 2.4f).Turned(new(7, -10, 0)).Add("Camera").At(0, 0, -11);
        camera.Attach(new PinchMove2 { sensitivityZ = -0.015f });
        // Equal bounds for x and y leave only z to vary: from the start at -11, by 4 outwards and
        // 2 inwards.
        camera.Attach(new moveLimit { MinRange = new(0, 0, -15), MaxRange = new(0, 0, -9) });
        return camera.Attach(Camera.Perspective(zoom: 640));
    }

    private SceneObject AddRobot()
    {
        SceneObject robot = world.Add("Robot").Turned(new(0, RobotHeading, 0));
        robot.Attach(new moveLimit { MinRange = new(-3, 0, -2), MaxRange = new(3, 0, 2) });
        robot.Attach(new rotateLimit { MinRange = new(0, RobotHeading - 80, 0), MaxRange = new(0, RobotHeading + 80, 0) });
        // The parts stack from the ground: the foot ends at 0.22, the post at 0.82 and the chest
        // at 1.92, and the head starts at 1.96. Changing one height means moving the parts above
        // it. Positive z is the robot's front.
        AddSolid(robot, "Foot", Mesh.Drum, new(1.2f, 0.22f, 1.2f), Theme.Line).At(0, 0.11f);
        AddSolid(robot, "Post", Mesh.Drum, new(0.3f, 0.6f, 0.3f), Steel).At(0, 0.52f);
        AddSolid(robot, "Chest", Mesh.Wedge, new(1.2f, 1.1f, 0.7f), Steel).At(0, 1.37f);
        AddSolid(robot, "Head", Mesh.Box, new(0.66f, 0.56f, 0.56f), Steel).At(0, 2.24f);
        AddSolid(robot, "Visor", Mesh.Box, new(0.5f, 0.15f, 0.06f), Theme.Cool, shines: true).At(0, 2.28f, 0.31f);
        AddSolid(robot, "Target", Mesh.Drum, new(0.36f, 0.06f, 0.36f), Theme.Line).At(0, 1.5f, 0.36f).Turned(new(90, 0, 0));
        // The side also staggers the guard: for -1 the glove is at 1.28 and the arm tilts by 32
        // degrees, for 1 it is 1.56 and 8 degrees.
        foreach (int side in new[] { -1, 1 })
        {
            AddSolid(robot, "Shoulder", Mesh.Ball, new(0.42f), Theme.Line).At(side * 0.76f, 1.68f);
            AddSolid(robot, "Arm", Mesh.Box, new(0.24f, 0.24f, 0.6f), Steel)
                .At(side * 0.76f, 1.55f + (side * 0.07f), 0.34f).Turned(new(20 - (side * 12), 0, 0));
            AddSolid(robot, "Glove", Mesh.Ball, new(0.6f), Theme.Hot).At(side * 0.72f, 1.42f + (side * 0.14f), 0.8f);
        }

        return robot;
    }

    // The range leaves a gap on the left for the sun to set in.
    private void AddMountains()
    {
        (float X, float Height)[] peaks = [(-380, 30), (-130, 22), (-80, 44), (-20, 34), (40, 62), (110, 42), (170, 56)];
        foreach ((float x, float height) in peaks)
        {
            // Half the height puts the foot at 0, and subtracting the height brings taller peaks
            // nearer: 62 stands at z 378, 22 at 418. The turn is derived from x, so the peaks
            // differ from each other but not from run to run.
            SceneObject peak = world.Add("Mountain").At(x, height / 2, 440 - height).Turned(new(0, x * 7, 0));
            // Attached directly because AddSolid offers no way to set IsDistant.
            peak.Attach(new Solid(Mesh.Peak, new(height * 2.6f, height, height * 2), Rock) { IsDistant = true });
        }
    }

    private void AddDesert()
    {
        (float X, float Z, float Size)[] boulders =
            [(-3, 27, 1.6f), (-4.8f, 25, 0.7f), (13, 27, 2.2f), (8.2f, 7, 0.7f), (-5.4f, -2.6f, 0.4f)];
        foreach ((float x, float z, float size) in boulders)
        {
            AddSolid(world, "Boulder", Mesh.Boulder, new(size * 1.5f, size, size), Rock)
                .At(x, size / 2, z).Turned(new(0, x * 40, 0));
        }

        (float X, float Z)[] cacti = [(-8, 15), (-21, 15), (1.5f, 22), (6.4f, 17)];
        foreach ((float x, float z) in cacti)
        {
            SceneObject trunk = AddSolid(world, "Cactus", Mesh.Pillar, new(0.5f, 2.8f, 0.5f), Cactus).At(x, 1.4f, z);
            // The bough is 1.3 wide, so its ends lie at -0.65 and 0.65, where the shoots stand.
            // The shoots differ in length, and their centres make up for it: 0.3 - 0.55 and 0.15 -
            // 0.4 both give a lower end of -0.25.
            AddSolid(trunk, "Bough", Mesh.Box, new(1.3f, 0.26f, 0.26f), Cactus).At(0, -0.1f, 0.2f);
            AddSolid(trunk, "Shoot", Mesh.Pillar, new(0.34f, 1.1f, 0.34f), Cactus).At(-0.65f, 0.3f);
            AddSolid(trunk, "Shoot", Mesh.Pillar, new(0.34f, 0.8f, 0.34f), Cactus).At(0.65f, 0.15f);
        }
    }

    private void AddCornerPosts()
    {
        foreach ((float x, float z) in new[] { (-4.1f, -3.1f), (4.1f, -3.1f), (-4.1f, 3.1f), (4.1f, 3.1f) })
        {
            SceneObject post = AddSolid(world, "Corner post", Mesh.Box, new(0.24f, 0.7f, 0.24f), Steel).At(x, 0.35f, z);
            AddSolid(post, "Lamp", Mesh.Box, new(0.24f, 0.2f, 0.24f), x < 0 ? Theme.Hot : Theme.Cool, shines: true).At(0, 0.45f);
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
        AddSolid(world, "Pedestal", Mesh.Drum, new(1.1f, 0.9f, 1.1f), Theme.Line).At(-5.7f, 0.45f, 1.2f);
        // The pedestal is not the gem's parent, so it stays still while the gem turns. The gem's
        // lower end is at 1.05, which is 0.15 clear of the pedestal.
        SceneObject gem = AddSolid(world, "Spinner", Mesh.Gem, new(1.1f, 1.3f, 1.1f), Theme.Mint).At(-5.7f, 1.7f, 1.2f);
        gem.Attach(new vesko_rotate { rotate_y = 70 });
        AddTag(gem, "Spinner", 1.3f);

        // As a child of the gem, the sign is carried round it at a distance of 1.15.
        SceneObject sign = gem.Add("Billboard").At(1.15f, 0);
        sign.Attach(new Surface(new Vector2(0.8f)));
        sign.Attach(new Texture(new Emblem(OnTile: true), width: 56, height: 56));
        sign.Attach(new BillBoard());
        AddTag(sign, "Billboard", -0.7f);
    }

    private void AddFirefly()
    {
        SceneObject firefly = world.Add("Firefly").At(0, 4.4f, 2);
        firefly.Attach(new Body());
        firefly.Attach(new moveRandom { speed = 1.5f, timeUpdate = 35 });
        firefly.Attach(new moveLimit { MinRange = new(-3, 3.8f, 0), MaxRange = new(2, 5.2f, 4) });
        Loops.Orb(firefly, Hues.Life);
        AddTag(firefly, "Wanderer", 0.6f);
    }

    private void AddPinchedThings()
    {
        SceneObject balloon = AddSolid(world, "Balloon", Mesh.Ball, new(1.7f, 1.9f, 1.7f), Theme.Hot).At(4.6f, 4.8f, 12);
        balloon.Attach(new PinchVerticalTranslation { sensitivity = 0.02f });
        AddSolid(balloon, "Basket", Mesh.Wedge, new(0.5f, 0.3f, 0.5f), Steel).At(0, -1.05f);
        AddTag(balloon, "Balloon", 1.4f);

        SceneObject crate = AddSolid(world, "Crate", Mesh.Box, new(0.9f), Theme.Cool).At(5, 0.45f, 1);
        crate.Attach(new PinchMove3 { sensitivityZ = 0.02f });
        // The bounds for x and y repeat the crate's own place, so only z can vary. Moving the
        // crate means changing them too.
        crate.Attach(new moveLimit { MinRange = new(5, 0.45f, -1.5f), MaxRange = new(5, 0.45f, 5) });
        AddTag(crate, "Crate", 0.95f);
    }
}
