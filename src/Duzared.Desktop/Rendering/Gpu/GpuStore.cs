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

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gpu, texture), TextureFrames);

    public GpuCache<Mesh, GeometryBuffer<Vertex>> Meshes { get; } = new(mesh => Upload(gpu, mesh), MeshFrames);

    public GpuCache<(int Width, int Height), ViewBuffers> Views { get; } =
        new(size => new ViewBuffers(gpu, size.Width, size.Height), ViewFrames);

    public static GeometryBuffer<Vertex> NewMeshBuffer(Gpu gpu) => new(gpu, 3, 3, 2, 4, 3);

    /// <summary>False for an icon that has not been drawn yet.</summary>
    public bool IsReady(Texture? texture) => texture is not IconTexture || (Textures.Holds(texture) && !Textures[texture].AwaitsDrawing);

    /// <summary>Binds a texture, or plain white, to unit 0.</summary>
    public void Bind(Texture? texture) => Textures[texture ?? White].Bind();

    /// <summary>A new scene has its own meshes, and icons are quickly drawn again.</summary>
    public void BeginFrame()
    {
        if (_sceneLoad != Scene.LoadCount)
        {
            _sceneLoad = Scene.LoadCount;
            Meshes.Drop(static _ => true);
            Textures.Drop(static texture => texture is IconTexture);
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
