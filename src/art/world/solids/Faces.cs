using System.Numerics;
using Vantora.Platform;

namespace Vantora.Art;

internal static class Faces
{
    /// <summary>Fills a flat face, unless the camera sees its back or has a corner of it behind itself.</summary>
    public static void FillFace(
        this in PixelCanvas canvas,
        in Projection view,
        scoped ReadOnlySpan<Vector3> face,
        in Matrix4x4 toWorld,
        Vector3 colour,
        float opacity = 1)
    {
        Span<Vector2> corners = stackalloc Vector2[face.Length];
        for (int i = 0; i < face.Length; i++)
        {
            var corner = Vector3.Transform(face[i], toWorld);
            if (view.ZoomAt(corner) == 0)
            {
                return;
            }

            corners[i] = view.ToLayout(corner);
        }

        PolygonBrush.Fill(canvas, corners, colour, opacity);
    }
}
