/// <summary>Shows the medium rectangle at scene start.</summary>
public sealed class Auto_MRec : Component
{
    protected override void OnSceneStart() => Services.Ads.ShowMediumRectangle(AdPosition.BottomLeft);
}
