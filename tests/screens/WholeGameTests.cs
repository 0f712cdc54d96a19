/*
 * Checks the game as a whole: that its scenes and components can be reached, that advertisements
 * leave the controls usable, and that the picture is right at odd window sizes. The first test
 * starts from the splash with the real scene list and services, and walks the game by clicking;
 * the others begin with TestGame.Start. Those about the picture draw into a bitmap and read single
 * pixels, and the rest ask the engine what is shown or which control lies at a point.
 */
using System.Numerics;
using SkiaSharp;
using Vantora.App;
using Vantora.Art;
using Vantora.Game;

namespace Vantora.Tests.Screens;

public sealed class WholeGameTests
{
    [Fact]
    public void EveryComponentOfTheGameIsOnASceneThatAPlayerReaches()
    {
        HashSet<Type> met = [];
        HashSet<string> visited = [];
        using var game = TestGame.With([.. VantoraGame.BuildOrder], VantoraGame.CreateServices);

        // Some components are only on spawned objects, so each scene is watched for a while, with the spawning key pressed.
        void Watch(double seconds)
        {
            Scene scene = game.Engine.Scene;
            visited.Add(scene.Name);
            // Stops early when the scene changes by itself, so the types found are from the scene
            // whose name was noted.
            for (double time = 0; time < seconds && game.Engine.Scene == scene; time += 0.1)
            {
                // Repeated throughout, because short-lived objects may be gone by the end; the
                // root is added since it is not among its own descendants.
                met.UnionWith(scene.Root.Descendants().Prepend(scene.Root)
                    .SelectMany(found => found.Components.ToArray())
                    .Select(component => component.GetType()));
                game.Press("space").Wait(0.08);
            }

            // An interstitial would catch the next click on the road.
            if (game.Frames(2).Shows("Interstitial"))
            {
                game.Click("Close");
            }
        }

        // The splash gives way after three seconds, which ends this watch and leaves the title
        // ready for the first button.
        Watch(4);
        string[] road =
        [
            "Free coins", "Fighters", "To the stage", "Back", "Showcase",
            "Particles", "Back", "Motion and light", "Back", "Effect browser", "Back", "Services",
        ];
        foreach (string button in road)
        {
            if (game.Click(button).Scene == "Stage")
            {
                // The stage needs longer for its spawned objects to appear. The shorter watch
                // below then covers whatever scene is current.
                Watch(7);
            }

            Watch(1);
        }

        Assert.Equal(VantoraGame.BuildOrder.Select(scene => scene.Name).Order(), visited.Order());
        // Reflection finds components that nobody listed, so a new one that is not placed in any
        // reachable scene fails the test.
        Type[] unmet = [.. typeof(Roster).Assembly.GetTypes().Except(met)];
        Assert.DoesNotContain(unmet, type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
    }

    [Theory]
    [MemberData(nameof(Game.ConnectivityTests.Screens), MemberType = typeof(Game.ConnectivityTests))]
    public void NoAdvertisementPromotionOrOfflineStripCoversAControl(string screen)
    {
        using var game = TestGame.Start();
        // Asks for one more advertisement on top of what the screen shows itself, to make the
        // crowding worse.
        game.Engine.Services.Ads.ShowMediumRectangle(AdPosition.BottomLeft);
        game.Open(screen).Wait(2.5);
        if (game.Shows("Interstitial"))
        {
            game.Click("Close");
        }

        game.Network.IsUp = false;
        // Checks the connection at once, so that the strip appears without waiting.
        game.Component<CheckInternet>().TryAgin();
        game.Frames(2);

        Control[] controls = [.. game.ActiveObjects().Select(found => found.Find<Control>()).OfType<Control>()];
        foreach (Control control in controls.Where(control => control is not Blocker and { IsClickThrough: false }))
        {
            // One unit inside the edge, so the corners belong to this control and not to a
            // neighbour that touches it.
            Rect inside = control.Owner.Bounds.Inset(1);
            (float left, float top, float right, float bottom) = (inside.X, inside.Y, inside.Right, inside.Bottom);
            Vector2[] points = [inside.Centre, new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
            // The topmost control at the centre and at all four corners must be this one; a
            // missing control gives null and fails too.
            Assert.All(points, point => Assert.Equal(control.Owner.Name, game.Engine.ControlAt(point)?.Owner.Name));
            // Retry is exempt because it belongs on the strip; other controls must end above it.
            Assert.True(control.Owner.Name == "Retry" || inside.Bottom <= game.Get("Offline strip").Bounds.Y, control.Owner.Name);
        }
    }

    [Fact]
    public void TheRoadToTheStageHasNoFullScreenAdvertisement()
    {
        using var game = TestGame.Start().Wait(10).Click("Fighters").Wait(100).Click("To the stage").Wait(4.5);
        // Comparing the whole list proves two things: the banner was shown, and nothing else was
        // in nearly two minutes.
        Assert.Equal(["Showing advertisement: Banner"], game.Log.Messages.Where(line => line.Contains("advertisement")));
    }

    [Fact]
    public void RegainingTheFocusOnTheTitleBringsAModalCardOverTheDimmedScreen()
    {
        using var game = TestGame.Start();
        using var screen = new Screen(1280, 720);
        Rect button = game.Get("Fighters").Bounds;
        screen.Draw(game.Engine);

        game.Send(new InputEvent.FocusChanged(false), new InputEvent.FocusChanged(true)).Wait(0.3);
        // Clicks where the Fighters button lies beneath the card. The scene must remain Title,
        // which shows that the card takes the click.
        screen.Draw(game.ClickAt(button.Centre).Engine);

        Assert.Equal(("Title", true), (game.Scene, game.Shows("App-open advertisement")));
        // A range between black and full brightness: the button is darkened but can still be seen.
        Assert.InRange(screen.ColourAt((int)button.X + 20, (int)button.Centre.Y).Red, 40, 128);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 400)]
    [InlineData(7, 400)]
    [InlineData(400, 1)]
    public void EveryScreenIsDrawnInAWindowOfAFewPixels(int width, int height)
    {
        using var game = TestGame.Start();
        using var screen = new Screen(width, height);
        // Passes if nothing throws; sizes this small leave almost no room once the picture is
        // scaled to fit.
        Assert.All(VantoraGame.BuildOrder, scene => screen.Draw(game.Open(scene.Name).Press("space").Wait(0.3).Engine));
    }

    [Fact]
    public void ThePictureKeepsItsAspectAndFadesIn()
    {
        using var game = TestGame.Start();
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(800, 600);
        using var canvas = new SKCanvas(bitmap);
        Rect button = game.Get("Fighters").Bounds;
        // The 1280 by 720 picture is scaled by 800 / 1280 = 0.625 to a height of 450, leaving (600
        // - 450) / 2 = 75 rows above and below.
        Vector2 onButton = (new Vector2(button.X + 20, button.Centre.Y) * 0.625f) + new Vector2(0, 75);

        renderer.Draw(game.Engine, canvas, 800, 600);
        // The first picture is still covered by the fade, so the button's place has the background
        // colour.
        Assert.Equal(Theme.Ink, bitmap.GetPixel((int)onButton.X, (int)onButton.Y));

        // Red left anywhere would betray pixels that the second drawing does not paint, including
        // the bars.
        canvas.Clear(SKColors.Red);
        renderer.Draw(game.Wait(0.3).Engine, canvas, 800, 600);
        Assert.Equal(Theme.Hot, bitmap.GetPixel((int)onButton.X, (int)onButton.Y));
        // The picture fills rows 75 to 524, so 74 is the last row of the upper bar and 525 the
        // first of the lower.
        Assert.Equal((Theme.Ink, Theme.Ink), (bitmap.GetPixel(400, 74), bitmap.GetPixel(400, 525)));
    }
}
