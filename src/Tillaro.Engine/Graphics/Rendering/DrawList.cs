using System.Runtime.InteropServices;

namespace Tillaro.Engine.Graphics;

/// <summary>A frame's quads, in runs that share a texture.</summary>
internal sealed class DrawList(int quadsAtFirst = 2048)
{
    private readonly List<(ITexture Texture, int Start)> _batches = [];
    private Vertex[] _vertices = new Vertex[quadsAtFirst * 4];
    private int _count;

    public int BatchCount => _batches.Count;

    public void Clear()
    {
        _batches.Clear();
        _count = 0;
    }

    /// <summary>Room for the four corners of one more quad.</summary>
    public Span<Vertex> NextQuad(ITexture texture)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture)
            _batches.Add((texture, _count));

        if (_count == _vertices.Length)
            Array.Resize(ref _vertices, _count * 2);

        _count += 4;
        return _vertices.AsSpan(_count - 4, 4);
    }

    public bool SameAs(DrawList other) => _count == other._count
        && CollectionsMarshal.AsSpan(_batches).SequenceEqual(CollectionsMarshal.AsSpan(other._batches))
        && _vertices.AsSpan(0, _count).SequenceEqual(other._vertices.AsSpan(0, _count));

    /// <summary>The smallest rectangle that holds every quad; empty when there are none.</summary>
    public Rect Bounds()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in _vertices.AsSpan(0, _count))
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        return _count == 0 ? default : new Rect(min, max);
    }

    /// <summary>The pixels that the quads cover, counted once per quad that covers them, inside the window.</summary>
    public double FilledArea(Vector2 window)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        var area = 0.0;
        for (var start = 0; start < _count; start += 4)
        {
            for (var i = 0; i < 4; i++)
                corners[i] = _vertices[start + i].Position;

            area += Polygon.ClippedArea(corners, new Rect(Vector2.Zero, window));
        }

        return area;
    }

    /// <summary>Adds another list's quads after these.</summary>
    public void Append(DrawList other)
    {
        for (var i = 0; i < other._batches.Count; i++)
        {
            var range = other.Batch(i, out var texture);
            for (var start = range.Start.Value; start < range.End.Value; start += 4)
                other._vertices.AsSpan(start, 4).CopyTo(NextQuad(texture));
        }
    }

    public void Submit(IGraphicsDevice device)
    {
        for (var i = 0; i < _batches.Count; i++)
        {
            var range = Batch(i, out var texture);
            device.Draw(texture, _vertices.AsSpan(range));
        }
    }

    /// <summary>Where a run of quads that share a texture lies among the vertices.</summary>
    private Range Batch(int index, out ITexture texture)
    {
        texture = _batches[index].Texture;
        return _batches[index].Start..(index + 1 < _batches.Count ? _batches[index + 1].Start : _count);
    }
}
