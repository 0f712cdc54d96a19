/*
 * Checks the geometry beneath the effects: transforms in a hierarchy, angles, cameras, hit tests
 * and the drawing of particles. The first four tests compute positions or rotations in a small
 * scene and compare them within a tolerance where rounding plays a part. The last renders a whole
 * frame and reads single pixels, since clipping and blending show only there.
 */
using System.Numerics;
using SkiaSharp;
using Vantora.App;
using Vantora.Art;

namespace Vantora.Tests.Effects;

public sealed class WorldTests
{
    [Fact]
    public void AChildIsCarriedAndTurnedByItsParent()
    {
        using var game = TestGame.With(root => root.Add("Parent").Add("Child"));
        Transform parent = game.Get("Parent").Transform, child = game.Get("Child").Transform;
        (parent.Position, parent.LocalAngles, child.LocalPosition) = (new(1, 2, 3), new(0, 90, 0), new(0, 0, 2));
        // A yaw of 90 degrees turns the child's z offset of 2 into x, so (1, 2, 3) becomes (3, 2,
        // 3).
        Near.Equal(new Vector3(3, 2, 3), child.Position);

        child.Position = new Vector3(1, 5, 3);
        Near.Equal(new Vector3(0, 3, 0), child.LocalPosition);
        // The parent is straight below, where the line of sight runs along the vertical and gives
        // no sideways direction to work with.
        child.Face(parent);
        Near.Equal(-Vector3.UnitY, child.Ahead);
    }

    /// <summary>
    /// The rows include pitches of 90 and −90, where different angles describe one rotation, and a
    /// tiny negative angle: adding 360 to it in single precision rounds to 360 itself, which is
    /// outside the range.
    /// </summary>
    [Theory]
    [InlineData(-30, 400, -0.000001f)]
    [InlineData(90, 40, 25)]
    [InlineData(-90, 200, 310)]
    [InlineData(170, -29, 5)]
    public void AnglesReadBackWithinATurnAndCanBeRewrittenWithoutDrift(float x, float y, float z)
    {
        using var game = TestGame.With(root => root.Add("Thing").Attach(new rotateLimit()));
        Transform thing = game.Get("Thing").Transform;
        Quaternion rotation = Angles.ToRotation(new Vector3(x, y, z));
        foreach (Action set in new Action[] { () => thing.LocalAngles = new(x, y, z), () => thing.Rotation = rotation })
        {
            set();
            Vector3 read = thing.LocalAngles;
            Assert.All([read.X, read.Y, read.Z], angle => Assert.True(angle is >= 0 and < 360));
            // Over 2000 frames even a tiny error in each rewriting of the angles would add up to a
            // visible turn.
            game.Frames(2000);
            Near.Equal(rotation, thing.Rotation);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatLiesOnTheRayThroughAPointAppearsAtThatPoint(bool hasDepth)
    {
        Camera camera = hasDepth ? Camera.Perspective(600) : Camera.Flat(80);
        using var game = TestGame.With(root => root.Add("Camera", new Rect(100, 50, 600, 400)).Attach(camera));
        (camera.Transform.Position, camera.Transform.LocalAngles) = (new(1, 4, -9), new(20, -35, 0));

        Ray ray = camera.RayThrough(new Vector2(180, 400));

        // Any distance along the ray must project to the same point; 7 is one sample. The point
        // lies off the centre of the view, so the view's offset and size matter too.
        Assert.True(Vector2.Distance(new(180, 400), camera.Projection.ToLayout(ray.Origin + (ray.Direction * 7))) < 0.01f);
    }

    [Fact]
    public void APointHitsTheFrontMostActiveBox()
    {
        using var game = TestGame.With(root =>
        {
            foreach ((string name, float size, float z) in new[] { ("Hidden", 2f, -1f), ("Front", 2, 0), ("Back", 6, 1) })
            {
                root.Add(name).Attach(new HitBox(new Vector2(size))).Transform.Position = new Vector3(0, 0, z);
            }
        });
        game.Get("Hidden").Hide();
        string? At(float x) => HitBox.At(game.Engine.Scene, new Vector2(x, 0))?.Owner.Name;

        // Smaller z is nearer. At 0.9 the point is within 1 of the centre and meets Front, at −1.1
        // only Back reaches it with its half width of 3, and 3.1 is beyond both. Hidden lies
        // nearest but is inactive.
        Assert.Equal(("Front", "Back", null), (At(0.9f), At(-1.1f), At(3.1f)));
        Assert.Throws<MissingObjectException>(() => game.Get("Front").Send("Go"));
    }

    // The last column and row are where a run of pixels could leave the buffer.
    [Theory]
    [InlineData(SKColorType.Bgra8888)]
    [InlineData(SKColorType.Rgba8888)]
    public void ParticlesAddTheirColourWithinTheViewOnly(SKColorType layout)
    {
        SKColor ground = new(0, 0, 40), lit = new(255, 0, 40);
        using var game = TestGame.With(root =>
        {
            root.AddVisual("Ground", Layout.Screen, new PlateVisual(ground) { IsUpright = true });
            SceneObject glow = root.AddFlatWorld(new Rect(1200, 600, 80, 120), new Vector2(1280, 720), zoom: 100).Add("Glow");
            // The lifetime of 100 seconds keeps all 40 particles alive for the second drawing.
            // Their sum fills red up to 255, while the ground's blue stays at 40.
            glow.Attach(new Emitter { Burst = 40, Launch = new(100) });
            glow.Attach(new ParticleLook(Sprite.Glow, 9, SKColors.Red) { Core = 0 });
        });
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720, layout));
        renderer.Draw(game.Engine, surface.Canvas, 1280, 720);
        renderer.Draw(game.Wait(1).Engine, surface.Canvas, 1280, 720);

        using SKPixmap pixels = surface.PeekPixels();
        // The view covers x from 1200 to 1279 and y from 600 to 719, so these are its last and
        // first pixels. The next two lie one column left of it and one row above it.
        Assert.Equal((lit, lit), (pixels.GetPixelColor(1279, 719), pixels.GetPixelColor(1200, 600)));
        Assert.Equal((ground, ground), (pixels.GetPixelColor(1199, 719), pixels.GetPixelColor(1279, 599)));
    }
}
