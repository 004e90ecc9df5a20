using System.Runtime.InteropServices;

namespace Emberwatch.Desktop.Drawing;

/// <summary>The stages of a frame, in the order they are drawn. The sky comes before <see cref="Fading"/>.</summary>
internal enum Pass { Hand, Solid, Fading, Translucent, HandTranslucent }

/// <summary>How a thing is to be drawn, whatever its shape. Neighbours with the same look share a draw call.</summary>
internal readonly record struct Look(Pass Pass, int Lights, float Reach);

/// <summary>One draw call. Without a transform, the vertices are already in their place in the world.</summary>
internal record struct Draw(VertexBuffer Buffer, int First, int Count, Material Material, Look Look, Transform? Transform = null);

/// <summary>Decides what is seen and how, and puts the frame's draw calls in order.</summary>
internal sealed class DrawQueue(View view, Lighting lighting)
{
    private readonly List<Draw> _draws = [];
    private readonly List<long> _order = [];

    public int Count => _draws.Count;

    public ref readonly Draw this[int place] => ref CollectionsMarshal.AsSpan(_draws)[(int)(_order[place] & 0xFFFFFF)];

    public void Clear()
    {
        _draws.Clear();
        _order.Clear();
    }

    /// <summary>False for a thing that is out of sight.</summary>
    public bool TryLook(in Bounds bounds, float distance, float reach, int layer, Material material, out Look look)
    {
        look = default;
        if (distance > reach || !view.Sees(bounds)) return false;

        var isOpaque = material.Blend == Blend.Opaque;
        var pass = view.Camera.HandLayers.Contains(layer) ? (isOpaque ? Pass.Hand : Pass.HandTranslucent)
            : !isOpaque ? Pass.Translucent
            : bounds.FarthestFrom(view.Eye) > reach * View.FadeStart ? Pass.Fading
            : Pass.Solid;
        look = new Look(pass, material.IsLit ? lighting.LightsOn(bounds) : 0, reach);
        return true;
    }

    /// <param name="bridge">Vertices of the buffer before this draw that may be drawn too, to join it to the last.</param>
    public void Add(in Draw draw, float distance, int bridge = 0)
    {
        if (_draws.Count > 0 && CollectionsMarshal.AsSpan(_draws)[^1] is var last && Continues(last, draw, bridge))
        {
            _draws[^1] = last with { Count = draw.First + draw.Count - last.First };
            return;
        }

        // Solids go near to far, so that hidden pixels are never shaded; what is blended needs the opposite. Things
        // fading out at the edge of sight go near to far as well: where two of them overlap, both are all but fog.
        var centimetres = (long)(distance * 100) & int.MaxValue;
        var depth = draw.Look.Pass <= Pass.Fading ? centimetres : int.MaxValue - centimetres;
        _order.Add((long)draw.Look.Pass << 56 | depth << 24 | (long)_draws.Count);
        _draws.Add(draw);
    }

    public void Sort() => _order.Sort();

    private static bool Continues(in Draw last, in Draw next, int bridge) => last.Buffer == next.Buffer
        && last.First + last.Count + Math.Max(bridge, 0) == next.First && last.Look == next.Look
        && last.Material == next.Material && last.Transform == next.Transform;
}
