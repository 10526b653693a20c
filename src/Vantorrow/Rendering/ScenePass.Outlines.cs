/*
 * Draws ink hulls round outlined meshes, and the fill and line of highlighted ones, through the
 * shared outline shader. DrawOutlines follows the surfaces it borders, whose depth hides the
 * middle of each hull. DrawHighlights runs after the decals, whose pass leaves blending on and
 * depth writes off.
 */
using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

internal sealed partial class ScenePass
{
    private const float InkPerMetre = 0.0036f;
    private const float ThinnestInk = 0.0042f;
    private const float ThickestInk = 0.026f;
    private const float HighlightPerMetre = 0.005f;
    private const float HighlightFill = 0.4f;

    private static readonly Vector4 _ink = new(0.09f, 0.03f, 0.15f, 0.16f);

    public PassTimes? Times { get; set; }

    private void DrawOutlines(ReadOnlySpan<DrawCall> calls)
    {
        // Runs several times a frame; Lap adds up, so whatever was drawn since the last mark
        // counts as Scene.
        Times?.Lap(_gl, FramePass.Scene);
        _gl.Enable(EnableCap.CullFace);
        foreach (var call in calls)
        {
            ref readonly var draw = ref _list.Meshes[call.Index];
            if (draw.Outlined)
            {
                // Reversed winding culls the faces towards the eye, so only the hull's far side
                // shows, as a rim.
                Place(_outline, draw, insideOut: true);
                _outline.Ink.Set(_ink);
                // A Y row of length 3 raises the cap to 0.078; one of 0.5 leaves it at 0.026.
                SetStroke(InkPerMetre, ThinnestInk, ThickestInk * MathF.Max(1, draw.ToWorld.Y.Length()));
                gpu.CopyOf(draw.Data).DrawOutline();
                Issued(draw.Data.Outlined.Length / 3);
            }
        }

        Times?.Lap(_gl, FramePass.Outlines);
    }

    /// <summary>Fills the hidden part of highlighted models and draws a line round them. The stencil marks what is done.</summary>
    private void DrawHighlights(ReadOnlySpan<DrawCall> calls)
    {
        _gl.Enable(EnableCap.StencilTest);
        // Each pixel passes once: whatever is drawn sets it to 1. The colourless surfaces below
        // thus mark the visible parts first.
        _gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        SetColourWrites(false);
        foreach (var call in calls)
        {
            if (_list.Meshes[call.Index].Look.Highlight.A > 0)
            {
                DrawSurface(_list.Meshes[call.Index]);
            }
        }

        SetColourWrites(true);
        // Flattens all depths to the front of the world's range, so walls no longer hide the
        // silhouettes but the first-person layer still does. The next Begin resets the range.
        _gl.DepthRange((double)ForegroundSlice, ForegroundSlice);
        DrawSilhouettes(calls, width: 0, HighlightFill);
        DrawSilhouettes(calls, HighlightPerMetre, opacity: 1);
        _gl.Disable(EnableCap.StencilTest);
    }

    private void DrawSilhouettes(ReadOnlySpan<DrawCall> calls, float width, float opacity)
    {
        _gl.Enable(EnableCap.CullFace);
        foreach (var call in calls)
        {
            ref readonly var draw = ref _list.Meshes[call.Index];
            if (draw.Look.Highlight.A > 0)
            {
                Place(_outline, draw, insideOut: false);
                _outline.Ink.Set(new Vector4(draw.Look.Highlight.Rgb, 0));
                _outline.Cover.Set(new Vector2(opacity * draw.Look.Highlight.A, 1));
                _outline.FogRamp.Set(Vector3.Zero);
                SetStroke(width, least: 0, most: 1);
                gpu.CopyOf(draw.Data).DrawSurface();
                Issued(draw.Data.Triangles.Length / 3);
            }
        }
    }

    private void SetStroke(float perMetre, float least, float most)
    {
        // Slope and offset of a width linear in distance: apparent distances of 0 and 1 with
        // 0.0036 per metre give 0.018 at 5 metres.
        var (atEye, aMetreOn) = (_list.Lens.ApparentDistance(0), _list.Lens.ApparentDistance(1));
        _outline.Stroke.Set(new Vector4((aMetreOn - atEye) * perMetre, atEye * perMetre, least, most));
    }
}
