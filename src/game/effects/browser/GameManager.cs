/*
 * Polls the pointer and keys each frame and turns them into stepping back, stepping forward or
 * spawning. Clicks and keys end in the same methods, which share index_fx as the selection. The
 * list needs at least one template before scene start, because the label indexes it at once.
 */
using System.Numerics;

/// <summary>The effect browser: steps through a list of effects and spawns the current one.</summary>
public sealed class GameManager : Component
{
    // The names by which the browser knows the objects of its scene, and the message that the arrows handle.
    public const string Background = "BG";
    public const string LeftArrow = "UI-arrow-left";
    public const string RightArrow = "UI-arrow-right";
    public const string Instructions = "Instructions";
    public const string Go = "Go";

    public WorldLabel text_fx_name = null!;
    public Template[] fx_templates = [];
    public int index_fx;
    private Ray ray;
    private HitBox? ray_cast_hit;

    protected override void OnSceneStart() => WriteLabel();

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
        {
            HandleClick();
        }

        // These tests are independent, so a click and several keys in one frame all act, in this
        // order.
        if (Input.KeyWentDown("z") || Input.KeyWentDown("left"))
        {
            Previous(Owner.Scene.Find(LeftArrow)!);
        }

        if (Input.KeyWentDown("x") || Input.KeyWentDown("right"))
        {
            Next(Owner.Scene.Find(RightArrow)!);
        }

        if (Input.KeyWentDown("space"))
        {
            SpawnAt(Vector3.Zero);
        }
    }

    private void HandleClick()
    {
        ray = Owner.Scene.Camera.RayThrough(Input.PointerPosition);
        // Only the X and Y of the ray's origin count here; its direction is ignored.
        ray_cast_hit = HitBox.At(Owner.Scene, ray.Origin.AsVector2());
        // When nothing is hit the value is null, which matches no case, so the click does nothing.
        switch (ray_cast_hit?.Owner)
        {
            case { Name: Background }:
                SpawnAt(ray.Origin with { Z = 0 });
                break;
            case { Name: RightArrow } arrow:
                Next(arrow);
                break;
            case { Name: LeftArrow } arrow:
                Previous(arrow);
                break;
            case { Name: Instructions } instructions:
                instructions.Destroy();
                break;
        }
    }

    private void Next(SceneObject arrow)
    {
        arrow.Send(Go);
        // Wraps past the end: with 5 templates, index 4 gives 4 + 1 >= 5 and so returns to 0.
        index_fx = index_fx + 1 >= fx_templates.Length ? 0 : index_fx + 1;
        WriteLabel();
    }

    private void Previous(SceneObject arrow)
    {
        arrow.Send(Go);
        // Wraps before the start: with 5 templates, index 0 goes to 4.
        index_fx = index_fx - 1 < 0 ? fx_templates.Length - 1 : index_fx - 1;
        WriteLabel();
    }

    /// <summary>
    /// The number shown counts from 1, so index 0 reads as [1] before the template's name.
    /// </summary>
    private void WriteLabel() =>
        text_fx_name.Text = FormattableString.Invariant($"[{index_fx + 1}] {fx_templates[index_fx].Name}");

    // A copy belongs to the scene, so it neither turns nor ends with the browser.
    private void SpawnAt(Vector3 position) => Owner.Scene.Root.Spawn(
        fx_templates[index_fx], copy => (copy.Transform.Position, copy.Transform.Rotation) = (position, Quaternion.Identity));
}
