using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>The textures, large meshes and view buffers that are on the graphics card at present.</summary>
internal sealed class GpuStore(Gpu gpu)
{
    private const int TextureFrames = 7200;
    private const int MeshFrames = 600;
    private const int ViewFrames = 15;

    /// <summary>Dragging the window's edge passes through many sizes.</summary>
    private const int MostViewSizes = 3;

    public static readonly Texture White = new(1, 1, () => [255, 255, 255, 255]);

    private int _sceneLoad;

    /// <summary>The frame in which the scene was loaded, while the icons wait to be sorted.</summary>
    private int? _iconsHeldSince;

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gpu, texture), TextureFrames, static texture => texture.IsDiscarded);

    public GpuCache<Mesh, GeometryBuffer<Vertex>> Meshes { get; } = new(mesh => Upload(gpu, mesh), MeshFrames);

    public GpuCache<(int Width, int Height), ViewBuffers> Views { get; } =
        new(size => new ViewBuffers(gpu, size.Width, size.Height), ViewFrames);

    public static GeometryBuffer<Vertex> NewMeshBuffer(Gpu gpu) => new(
        gpu,
        [
            GeometryBuffer.Floats(3, 0),
            new(3, Vertex.NormalAt, VertexAttribPointerType.Short, Normalized: true),
            GeometryBuffer.Floats(2, Vertex.UvAt),
            new(4, Vertex.ColorAt, VertexAttribPointerType.HalfFloat),
            new(3, Vertex.FinishAt, VertexAttribPointerType.HalfFloat),
        ]);

    /// <summary>False for an icon that has not been drawn yet.</summary>
    public bool IsReady(Texture? texture) =>
        texture is not IconTexture || (Textures.Holds(texture) && Textures[texture] is { AwaitsDrawing: false, AwaitsMipmaps: false });

    /// <summary>Whether an icon is drawn but for its smaller copies.</summary>
    public bool AwaitsMipmaps(Texture texture) => Textures.Holds(texture) && Textures[texture].AwaitsMipmaps;

    /// <summary>Binds a texture, or plain white, to unit 0.</summary>
    public void Bind(Texture? texture) => Textures[texture ?? White].Bind();

    /// <summary>
    /// A new scene has its own meshes. Icons are kept until it has started and said which pictures its screens will show:
    /// those, and those it has shown, stay drawn, since the next floor's backpack is mostly the last one's.
    /// </summary>
    public void BeginFrame()
    {
        if (_sceneLoad != Scene.LoadCount)
        {
            _sceneLoad = Scene.LoadCount;
            Meshes.Drop(static _ => true);
            _iconsHeldSince = Time.Frame;
        }
        else if (_iconsHeldSince is { } loadedInFrame && Time.Frame != loadedInFrame)
        {
            var framesSinceLoad = Math.Abs(Time.Frame - loadedInFrame);
            Textures.Drop((texture, framesUnused) => texture is IconTexture icon && framesUnused > framesSinceLoad && !ExpectedIcons.Includes(icon));
            _iconsHeldSince = null;
        }
    }

    public void EndFrame()
    {
        Textures.EndFrame();
        Meshes.EndFrame();
        Views.EndFrame(MostViewSizes);
    }

    private static GeometryBuffer<Vertex> Upload(Gpu gpu, Mesh mesh)
    {
        var buffer = NewMeshBuffer(gpu);
        buffer.Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
