/*
 * Makes templates that advertise one costume as a banner, a rectangle, a card or a video. The
 * public methods only return a template; its drawing code runs when the template is spawned. Card
 * serves the interstitial and app-open formats and shares AddStudio and AddWording with the video,
 * while the banner and the rectangle share AddGround. Nothing here removes an advertisement: the
 * buttons and the end of the video call the delegate passed in, which has to do it.
 */
using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>An advertisement for one costume, in each of the formats.</summary>
internal sealed class Advertisement(Costume costume)
{
    private const string Disclosure = "Advertisement";
    private const string Pitch = "Find it under Fighters";

    // Clear of every button that starts a video, so that a double click can't skip it.
    private static readonly Rect SkipPlace = new(1100, 24, 140, 48);

    // High enough for its close button to lie over no control of a screen, which a double click would press.
    private static readonly Rect CardPlace = new(300, 128, 680, 420);

    private string FighterName => costume.Fighter.Name;

    public Template Banner(BannerType type) => new("Banner", root =>
    {
        Rect bounds = type == BannerType.Smart ? Chrome.BannerPlace : Chrome.BannerPlace.Centred(640, Chrome.BannerPlace.Height);
        SceneObject banner = AddGround(root, bounds);
        // Picture and wording keep to a centred strip, however wide the ground is. The disclosure
        // below is placed from the ground's own edge instead, so on a smart banner it moves out to
        // the side.
        Rect content = bounds.Centred(type == BannerType.Smart ? 720 : 600, bounds.Height);
        banner.AddPicture(new Portrait(costume), content.At(0, 0, 96, bounds.Height));
        banner.AddText($"{FighterName} · {costume.Name}", content.At(108, 5, 340, 28), Theme.Subheading.Sized(24));
        banner.AddText(Pitch, content.At(108, 31, 340, 20), Theme.Caption.In(Theme.White));
        banner.AddText(Disclosure, bounds.Inset(type == BannerType.Smart ? Chrome.Margin : 16, 0), Theme.Tag.RightAligned);
    });

    public Template MediumRectangle() => new("Medium rectangle", root =>
    {
        Rect bounds = Chrome.MediumRectanglePlace;
        SceneObject box = AddGround(root, bounds);
        box.AddPicture(new Portrait(costume, ShowsCostume: true), bounds.At(10, 38, 158, 202));
        box.AddText(Disclosure, bounds.At(14, 6, 200, 28), Theme.Tag);
        box.AddText(FighterName, bounds.At(174, 52, 122, 34), Theme.Subheading);
        box.AddText(costume.Name, bounds.At(174, 86, 122, 50), Theme.Tag.In(Theme.Cool));
        box.AddText(Pitch, bounds.At(172, 150, 110, 80), Theme.Caption.In(Theme.White));
    });

    public Template Interstitial(Action close) => Card("Interstitial", "Featured costume", close);

    public Template AppOpen(Action close) => Card("App-open advertisement", "Welcome back", close);

    /// <param name="ended">Told whether the video ran to its end. It has to remove the video.</param>
    public Template RewardedVideo(Action<bool> ended) => new("Rewarded video", root =>
    {
        root.Attach(new Blocker());
        AddStudio(root, Layout.Screen, new Rect(560, 104, 510, 510), Motion.Routine);
        AddWording(root, "See the moves", new Rect(Chrome.Margin + 40, 208, 440, 246), nameSize: 100);
        root.AddButton("Skip", SkipPlace, () => ended(false), icon: Icon.Forward);
        root.AddText("Watch to the end for your reward", new Rect(Chrome.Margin, 648, 600, 28), Theme.Body.In(Theme.Ink));

        Clock clock = root.Scene.Engine.Clock;
        // Read when the video is spawned, not when RewardedVideo is called, so a showing starts
        // from zero.
        double start = clock.RealTime;
        // Runs from 0 to 1 over the figure's routine and can pass 1 on the last frame. The bar and
        // the check for the end both use it, so they agree.
        float Progress() => (float)(clock.RealTime - start) / Figure.RoutineSeconds;
        root.AddVisual("Progress", new Rect(Chrome.Margin, 684, 1200, 12), new ProgressVisual(Progress, Theme.Hot));
        root.EachFrame(() =>
        {
            // This stays true once reached, so ended would be called again on the next frame if it
            // left the video in place.
            if (Progress() >= 1)
            {
                ended(true);
            }
        });
    });

    private Template Card(string name, string lead, Action close) => new(name, root =>
    {
        root.AddModal("Veil").Show();
        // The negative inset makes the frame 8 larger on each side than the studio laid over it,
        // which leaves a border in the costume's accent colour.
        root.AddVisual("Frame", CardPlace.Inset(-8), new PlateVisual(costume.Accent) { IsUpright = true });
        AddStudio(root, CardPlace, CardPlace.At(330, 66, 326, 326), Motion.Idle);
        AddWording(root, lead, CardPlace.At(36, 128, 296, 210), nameSize: 64);
        root.AddButton("Close", CardPlace.At(CardPlace.Width - 160, 18, 140, 48), close, ButtonStyle.Main, Icon.Close);
    });

    private void AddStudio(SceneObject root, Rect bounds, Rect figurePlace, Motion motion)
    {
        // The studio wants the figure's place relative to its own corner, while the figure itself
        // is placed on the screen. For a card, (630, 194) less the corner (300, 128) gives (330,
        // 66).
        root.AddPicture(new Studio(figurePlace.Offset(-bounds.X, -bounds.Y)), bounds);
        root.AddVisual("Figure", figurePlace, new FigureVisual(costume, motion));
        SceneObject tag = root.AddPlate(bounds.At(Chrome.Margin, 28, 160, 34), Theme.Ink);
        tag.AddText(Disclosure, tag.Bounds, Theme.Tag.Centred.In(Theme.White));
    }

    /// <summary>
    /// What stands below the name moves down with nameSize, and the last line ends at nameSize +
    /// 140. The bounds must be at least that high: 204 of 210 for a card, 240 of 246 for the video.
    /// </summary>
    private void AddWording(SceneObject root, string lead, Rect bounds, float nameSize)
    {
        root.AddText(lead, bounds.At(4, 0, bounds.Width, 36), Theme.Subheading.In(Theme.Line));
        root.AddText(FighterName, bounds.Row(38, nameSize), Theme.Subheading.Sized(nameSize).In(Theme.Ink));
        SceneObject ribbon = root.AddPlate(bounds.At(2, 46 + nameSize, 272, 52), costume.Accent.Mix(Theme.Ground, 0.45f));
        ribbon.AddText(costume.Name, ribbon.Bounds, Theme.Heading.Sized(32).Centred);
        root.AddText(Pitch, bounds.Row(110 + nameSize, 30), Theme.Body.In(Theme.Ink));
    }

    private SceneObject AddGround(SceneObject root, Rect bounds)
    {
        SceneObject ground = root.AddVisual("Ground", bounds, new PlateVisual(Theme.Ink) { IsUpright = true });
        ground.Attach(new Blocker());
        ground.AddVisual("Edge", bounds.Row(bounds.Height - 2, 2), new PlateVisual(costume.Accent) { IsUpright = true });
        return ground;
    }
}
