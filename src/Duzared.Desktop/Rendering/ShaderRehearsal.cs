namespace Duzared.Desktop.Rendering;

/// <summary>
/// Draws every shader once in each set of states that it is used in, on helper threads while the game is being built. A
/// software driver turns a shader into machine code for each such set at its first draw, which held up the first picture
/// for seconds on one thread; what a helper's draw compiles is kept with the shared program, so the window's draws find it.
/// </summary>
internal sealed class ShaderRehearsal
{
    /// <summary>More would take cores from the building of the scene, which goes on meanwhile.</summary>
    private const int MostHelpers = 4;

    private readonly List<GlHelper> _helpers = [];
    private readonly List<Task> _rehearsals = [];

    /// <summary>The window's own context rehearsing on a thread of its own, until the window's thread needs it back.</summary>
    private readonly WindowLoan _windowsTurn;

    /// <summary>How long the window's context waits at a time while every part left is under way.</summary>
    private static readonly TimeSpan ReplayPatience = TimeSpan.FromMilliseconds(2);

    /// <summary>The parts are taken in order, so those that the first picture needs come first.</summary>
    public ShaderRehearsal(GlWindow window, (int Width, int Height) view, IReadOnlyList<Part> parts)
    {
        _windowsTurn = new WindowLoan(window);
        // What the window's context made must be whole before another context uses it.
        window.Gl.Finish();
        // A program's first part holds its first states, which the window waits for.
        foreach (var part in parts)
        {
            part.Program.Rehearsal ??= part;
        }

        var next = -1;
        Func<Part?> nextPart = () => Interlocked.Increment(ref next) is var part && part < parts.Count ? parts[part] : null;
        for (var i = 0; i < Math.Min(MostHelpers, parts.Count); i++)
        {
            if (window.OpenHelper() is not { } helper)
            {
                break;
            }

            _helpers.Add(helper);
            _rehearsals.Add(Task.Factory.StartNew(() => Rehearse(helper, window, view, nextPart), TaskCreationOptions.LongRunning));
        }

        // What a helper compiles is not all that the window's context needs: with every shader in the driver's cache, its
        // first picture still spent some 230 ms of its own thread's processor compiling, and 30 once its own context had
        // drawn the parts. So the window's context draws them too, on a thread of its own while the scene is built, which
        // uses no context.
        if (_helpers.Count > 0)
        {
            _windowsTurn.Lend(() => RehearseInWindow(window, view, parts));
        }
    }

    public bool IsDone => _rehearsals.All(rehearsal => rehearsal.IsCompleted) && _windowsTurn.IsOver;

    /// <summary>
    /// Has the window's context current on the calling thread again, once its own rehearsal has let go of it. The part under
    /// way is finished; those not begun are left to the helpers, or to this thread.
    /// </summary>
    public void HandBackWindow() => _windowsTurn.HandBack();

    /// <summary>Waits for the helpers and closes them, on the thread that opened them.</summary>
    public void End()
    {
        HandBackWindow();
        Task.WaitAll(_rehearsals);
        _rehearsals.Clear();
        _helpers.ForEach(helper => helper.Dispose());
        _helpers.Clear();
    }

    private static void Rehearse(GlHelper helper, GlWindow window, (int Width, int Height) view, Func<Part?> nextPart)
    {
        var entered = false;
        try
        {
            entered = helper.Enter();
            var stage = entered ? new RehearsalStage(new Gpu(window.Gl), view.Width, view.Height) : null;
            while (nextPart() is { } part)
            {
                part.RunOn(stage);
            }

            stage?.Dispose();
            window.Gl.Finish();
        }
        catch (Exception failure)
        {
            // Only the first pictures' speed depends on it.
            Log.Warning($"Shaders could not be compiled ahead: {failure.Message}");
        }
        finally
        {
            if (entered)
            {
                // Nothing else draws in the helper's context.
                helper.LeaveAndClose();
            }
        }
    }

    /// <summary>
    /// Draws the parts in order in the window's own context until the window's thread wants it, and leaves it current on
    /// no thread. A part that a helper has begun is drawn again once the helper is done, when what the helper compiled
    /// is there to be found.
    /// </summary>
    private void RehearseInWindow(GlWindow window, (int Width, int Height) view, IReadOnlyList<Part> parts)
    {
        try
        {
            if (window.TakeHold())
            {
                var stage = new RehearsalStage(new Gpu(window.Gl), view.Width, view.Height) { MakesSmallerCopies = true };
                // Parts that draw copies only are drawn here too: leaving them to the helpers cost the window's first
                // picture more of its own thread than it saved on the wait for the part under way here. Only the menu's
                // are drawn, from the last: the helpers take the first, the longest, and the window's thread waits for
                // the part under way here when it wants its context back (as long as 500 ms, for a lighting shader).
                var left = parts.Where(part => part.FirstDrawn == FirstDrawn.ByMenu).Reverse().ToList();
                while (left.Count > 0 && !_windowsTurn.IsWanted)
                {
                    // The first part that no helper is drawing, so that this context never stands idle.
                    var next = left.FindIndex(part => !part.IsUnderWay);
                    if (next < 0)
                    {
                        Thread.Sleep(ReplayPatience);
                        continue;
                    }

                    left[next].RunOrReplayOn(stage);
                    left.RemoveAt(next);
                }

                stage.Dispose();
                window.Gl.Finish();
            }
        }
        catch (Exception failure)
        {
            Log.Warning($"Shaders could not be compiled ahead in the window: {failure.Message}");
        }
        finally
        {
            window.LetGo();
        }
    }

    /// <summary>
    /// The draws of one program. A program's uniforms are shared by every context, so the window's context waits for a
    /// part under way before it uses the program, and takes over one that has not begun. A part that
    /// <paramref name="drawsCopies"/> only leaves the program itself alone: the window still waits for it under way,
    /// whose draws it is about to meet, but leaves it to its helper otherwise, for the states that the window meets later.
    /// </summary>
    public sealed class Part(ShaderProgram program, Action<RehearsalStage> draw, bool drawsCopies = false)
    {
        private const int Waiting = 0, Running = 1, Over = 2;

        /// <summary>A helper's own draws use the program freely.</summary>
        [ThreadStatic]
        private static bool _isHelper;

        private readonly ManualResetEventSlim _over = new();
        private int _state;

        public ShaderProgram Program => program;

        /// <summary>Which picture first draws in its states, by which the parts are put in order.</summary>
        public FirstDrawn FirstDrawn { get; init; }

        /// <summary>Whether a helper is drawing it now.</summary>
        public bool IsUnderWay => Volatile.Read(ref _state) == Running;

        /// <summary>Called before the program is used; on the window's thread, waits for a helper's draws.</summary>
        /// <returns>False on a helper's thread, where nothing is claimed.</returns>
        public bool Claim()
        {
            if (_isHelper)
            {
                return false;
            }

            var state = drawsCopies ? Volatile.Read(ref _state) : Interlocked.CompareExchange(ref _state, Over, Waiting);
            if (state == Running)
            {
                _over.Wait();
            }

            return true;
        }

        /// <summary>Draws in the window's own context: at once if no helper has begun, or else again once the helper is done.</summary>
        public void RunOrReplayOn(RehearsalStage stage)
        {
            if (RunOn(stage))
            {
                return;
            }

            while (Volatile.Read(ref _state) == Running)
            {
                _over.Wait(ReplayPatience);
            }

            Replay(stage);
        }

        /// <summary>Draws again, once no helper draws it.</summary>
        public void Replay(RehearsalStage stage)
        {
            try
            {
                _isHelper = true;
                draw(stage);
            }
            finally
            {
                _isHelper = false;
            }
        }

        /// <summary>Draws on a helper's thread, unless the window's thread got there first; without a stage only lets go.</summary>
        /// <returns>Whether this thread drew it.</returns>
        public bool RunOn(RehearsalStage? stage)
        {
            if (Interlocked.CompareExchange(ref _state, Running, Waiting) != Waiting)
            {
                return false;
            }

            try
            {
                _isHelper = true;
                if (stage is not null)
                {
                    draw(stage);
                }
            }
            finally
            {
                _isHelper = false;
                Volatile.Write(ref _state, Over);
                _over.Set();
            }

            return true;
        }
    }
}

/// <summary>The first of the pictures that a first start draws that draws in a part's states.</summary>
internal enum FirstDrawn
{
    /// <summary>The menu's first picture, which waits for them.</summary>
    ByMenu,

    /// <summary>Icons and cameras' pictures, which the first screens of the menu show.</summary>
    InPictures,

    /// <summary>The floors, which come later still.</summary>
    InPlay,
}

/// <summary>
/// Where a helper draws: framebuffers of its own context, of the formats that the window's view has, and textures of the
/// kinds it samples. Each is a stand-in of a few pixels, which the driver compiles for as for the real one; at full size
/// the helpers' copies came to some 40 MB each while the first scene was built.
/// </summary>
internal sealed class RehearsalStage(Gpu gpu, int width, int height) : IDisposable
{
    /// <summary>The interface paints its pictures at the size shown, so their sides are seldom powers of two.</summary>
    private const int PaintedSide = 300;

    private readonly Dictionary<(int Width, int Height), (ViewBuffers Buffers, GpuTexture Texture)> _pictures = [];
    private ViewBuffers? _buffers;
    private RenderTarget? _picture;
    private GeometryBuffer<Vertex>? _mesh;
    private List<GpuTexture>? _surfaceTextures;
    private List<GpuTexture>? _interfaceTextures;
    private List<GpuTexture>? _effectTextures;

    public Gpu Gpu => gpu;

    /// <summary>In the window's own context, where each state is wanted for the program itself, not for a copy.</summary>
    public bool DrawsOwnPrograms { get; init; }

    /// <summary>
    /// Whether the driver makes its textures' smaller copies, as it makes the window's icons' later. Only the window's own
    /// context needs that compiled. While a helper's driver compiled and drew a making, the other helpers and the window's
    /// context stood still in the driver: a stand-in took 100 to 480 ms, and a few of its thread's processor. A helper's
    /// textures get room for their copies instead.
    /// </summary>
    public bool MakesSmallerCopies { get; init; }

    public ViewBuffers Buffers => _buffers ??= new ViewBuffers(gpu, width, height, standsIn: true);

    /// <summary>The buffers of a picture drawn at the given size.</summary>
    public ViewBuffers BuffersOf((int Width, int Height) size) => OfSize(size).Buffers;

    /// <summary>What a supersampled picture of the given size is shrunk into: a layer of an array texture, as an icon is.</summary>
    public RenderTarget TextureOf((int Width, int Height) size) => OfSize(size).Texture.Target;

    /// <summary>The icon that a supersampled picture of the given size is shrunk into, as the interface shows it.</summary>
    public GpuTexture IconOf((int Width, int Height) size) => OfSize(size).Texture;

    /// <summary>
    /// Draws with a copy of the program of its own, for a state that the window may meet after others: the driver files
    /// a program's first compiled state in a context apart from its later ones, and the window finds a helper's only as
    /// it was filed.
    /// </summary>
    public void DrawByCopy(ShaderProgram program, Action<ShaderProgram> draw)
    {
        if (DrawsOwnPrograms)
        {
            draw(program);
            return;
        }

        var copy = program.Copy(gpu);
        draw(copy);
        copy.Delete();
    }

    /// <summary>A picture drawn into memory, an icon or a camera's picture.</summary>
    public RenderTarget Picture => _picture ??= RenderTarget.StandIn(gpu, width, height).AddColor(smooth: false);

    /// <summary>One triangle in the layout of every mesh, which shows nothing.</summary>
    public GeometryBuffer<Vertex> Mesh
    {
        get
        {
            if (_mesh is null)
            {
                _mesh = GpuStore.NewMeshBuffer(gpu);
                _mesh.Upload(new Vertex[3], [0, 1, 2]);
            }

            return _mesh;
        }
    }

    /// <summary>
    /// Blank textures that the driver samples as it does the scenery's: the shared surfaces, and plain white for what has
    /// none. The driver compiles apart for repeating, mipmapped and power-of-two textures.
    /// </summary>
    public List<GpuTexture> SurfaceTextures => _surfaceTextures ??= [Like(SurfaceTexture.Layers), Like(GpuStore.White)];

    /// <summary>
    /// Blank textures that the driver samples as it does the interface's: plain white, and painted pictures with neither,
    /// either and both sides powers of two, which it compiles apart for.
    /// </summary>
    public List<GpuTexture> InterfaceTextures => _interfaceTextures ??=
    [
        Like(GpuStore.White), Like(new Texture(PaintedSide, PaintedSide / 3)), Like(new Texture(PaintedSide, 64)), Like(new Texture(64, PaintedSide)),
    ];

    /// <summary>
    /// Blank textures that the driver samples as it does the sprites' sheet, plain white, and the shared surfaces, which
    /// meshes drawn among the effects wear.
    /// </summary>
    public List<GpuTexture> EffectTextures => _effectTextures ??= [Like(ParticleAtlas.Sheet), Like(GpuStore.White), Like(SurfaceTexture.Layers)];

    /// <summary>The helper's hidden window, whose pixels are those of the game's window.</summary>
    public RenderTarget Window { get; } = RenderTarget.OfWindow(gpu, width, height);

    public void Dispose()
    {
        foreach (var (buffers, texture) in _pictures.Values)
        {
            buffers.Dispose();
            texture.Dispose();
        }

        _buffers?.Dispose();
        _picture?.Dispose();
        _mesh?.Dispose();
        _surfaceTextures?.ForEach(texture => texture.Dispose());
        _interfaceTextures?.ForEach(texture => texture.Dispose());
        _effectTextures?.ForEach(texture => texture.Dispose());
    }

    private (ViewBuffers Buffers, GpuTexture Texture) OfSize((int Width, int Height) size)
    {
        if (!_pictures.TryGetValue(size, out var picture))
        {
            var texture = NewIcon((int)(size.Width / ViewRenderer.IconSupersampling), (int)(size.Height / ViewRenderer.IconSupersampling));
            _pictures[size] = picture = (new ViewBuffers(gpu, size.Width, size.Height, standsIn: true), texture);
        }

        return picture;
    }

    /// <summary>
    /// A texture's stand-in keeps its longest side, and so as many smaller copies for the distance, and has the other as
    /// short as a target's stand-in.
    /// </summary>
    private static (int Width, int Height) StandInOf(int width, int height) =>
        width >= height ? (width, RenderTarget.StandInSide(height)) : (RenderTarget.StandInSide(width), height);

    private GpuTexture Like(Texture texture)
    {
        var (width, height) = StandInOf(texture.Width, texture.Height);
        var pixels = new byte[width * height * texture.Layers * 4];
        var blank = new Texture(width, height, () => pixels, texture.Layers) { Repeats = texture.Repeats };
        return new GpuTexture(gpu, blank, GpuTexture.IsMipmapped(texture), blank: !MakesSmallerCopies);
    }

    /// <summary>A blank icon as one looks once drawn: sampled sharper than other textures, with its mipmaps made.</summary>
    private GpuTexture NewIcon(int width, int height)
    {
        (width, height) = StandInOf(width, height);
        var icon = new GpuTexture(gpu, new IconTexture(() => [], new IconView { Width = width, Height = height }), blank: !MakesSmallerCopies);
        icon.MarkDrawn();
        return icon;
    }
}
