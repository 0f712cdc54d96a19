namespace Vantora.App;

/// <summary>A layer of the overlay that shows one thing at a time. Layers made later lie above those made earlier.</summary>
internal sealed class OverlaySlot(Engine engine)
{
    private readonly SceneObject layer = engine.Overlay.Root.Spawn(new Template("Layer", _ => { }));
    private SceneObject? content;

    public bool IsInUse => content is not null;

    public void Show(Template template)
    {
        Clear();
        content = layer.Spawn(template);
    }

    public void Clear()
    {
        content?.Destroy();
        content = null;
    }
}
