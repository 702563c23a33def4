/*
 * Run takes the root canvases one by one, gives each a starting place through TryPlaceRoot and
 * sends it down the hierarchy with Visit. Visit works out each object's place from its parent's,
 * Record stores it on the widget, and AddLayer sorts every canvas met on the way into the layers.
 * The flat back-to-front list can be built only after that, because a canvas met late may belong
 * behind earlier ones. Widgets, layers and the pass number are kept between runs, and the two
 * lists are refilled by each.
 */
namespace Duzared.Engine.UI;

/// <summary>Walks the shown canvases, places every widget in the window and lists them from back to front.</summary>
internal sealed class LayoutPass
{
    /// <summary>How far outside the window, in units, a world canvas may stand and still reach into it.</summary>
    private const float WorldMargin = 200f;

    private readonly List<Canvas> _layers = [];

    public List<Widget> Widgets { get; } = [];

    /// <summary>Counts the passes; a widget that carries an older number is not shown.</summary>
    public int Number { get; private set; }

    public void Run(List<Canvas> canvases)
    {
        Number++;
        _layers.Clear();
        Widgets.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsRoot && TryPlaceRoot(canvas, out var root))
            {
                Visit(canvas.Owner, root, isRoot: true);
            }
        }

        foreach (var layer in _layers)
        {
            foreach (var widget in layer.Widgets)
            {
                // The order is the widget's own index in the finished list, so a higher number
                // lies further in front.
                widget.Order = Widgets.Count;
                Widgets.Add(widget);
            }
        }
    }

    private static bool TryPlaceRoot(Canvas canvas, out WidgetPlace root)
    {
        var window = new Box(Vector2.Zero, Display.Size);
        // Sizes below the root are in units, not pixels: a window 1920 pixels wide at a scale of 2
        // offers 960 units.
        root = new WidgetPlace
        {
            ToWindow = Matrix3x2.CreateScale(Ui.Scale),
            Size = window.Size / Ui.Scale,
            Clip = window,
            Alpha = 1f,
            Brightness = 1f,
            TakesInput = true,
            Canvas = canvas,
        };
        if (!canvas.InWorld)
        {
            return true;
        }

        // A missing main camera fails this test just as a point that is not in front of the camera
        // does.
        if (Camera.Main?.WorldToScreen(canvas.Transform.DrawPosition) is not { Z: > 0f } projected)
        {
            return false;
        }

        var point = new Vector2(projected.X, projected.Y);
        // With no size to share out, all anchors of the root fall on the projected point. The
        // translation comes after the scale, so it counts in pixels.
        root.Size = Vector2.Zero;
        root.ToWindow *= Matrix3x2.CreateTranslation(point);
        return window.Grown(WorldMargin * Ui.Scale).Contains(point);
    }

    /// <summary>An object's scale and rotation as seen flat on. A root's rotation belongs to the world and is left out.</summary>
    private static Matrix3x2 PoseOf(Transform transform, bool isRoot)
    {
        // Dropping the z of the turned axes foreshortens them: a turn of 60 degrees about the y
        // axis halves the width.
        var rotation = isRoot ? Quaternion.Identity : transform.LocalRotation;
        var x = Vector3.Transform(Vector3.UnitX, rotation) * transform.LocalScale.X;
        var y = Vector3.Transform(Vector3.UnitY, rotation) * transform.LocalScale.Y;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, 0f, 0f);
    }

    /// <summary>
    /// The place is passed by value, so what is changed here reaches the object's descendants but
    /// not its siblings.
    /// </summary>
    private void Visit(SceneObject node, WidgetPlace place, bool isRoot)
    {
        if (node.Find<Canvas>() is { } canvas)
        {
            // Returning here leaves out the whole branch, not just the canvas.
            if (!canvas.Enabled || (canvas.InWorld && !isRoot))
            {
                return;
            }

            place.Canvas = canvas;
            AddLayer(canvas);
        }

        if (node.Find<FadeGroup>() is { Enabled: true } fade)
        {
            // Fades multiply, so 0.5 within 0.5 shows at 0.25, and input once refused stays
            // refused further down.
            place.Alpha *= Math.Clamp(fade.Alpha, 0f, 1f);
            place.TakesInput &= fade.BlocksInput;
        }

        var widget = node.Find<Widget>();
        var box = widget?.BoxIn(place.Size) ?? new Box(Vector2.Zero, place.Size);
        var pivot = box.Size * (widget?.Pivot ?? new Vector2(0.5f));
        // The leftmost matrix acts first: the pivot goes to the origin, is turned and scaled
        // there, and is then set in the parent. An object without a widget fills its parent and
        // turns about the middle.
        var pose = Matrix3x2.CreateTranslation(-pivot) * PoseOf(node.Transform, isRoot) * Matrix3x2.CreateTranslation(box.Min + pivot);
        place.ToWindow = pose * place.ToWindow;
        place.Size = box.Size;
        if (widget is not null)
        {
            Record(widget, ref place);
        }

        // Has to come before the loop, so that the children are visited with the slots of this
        // pass.
        node.Find<ChildLayout>()?.Arrange(place.Size);
        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.Active)
            {
                Visit(children[i].Owner, place, isRoot: false);
            }
        }
    }

    /// <summary>
    /// Takes the place by reference, because the control, its shading and the narrower clip must
    /// carry on to the children.
    /// </summary>
    private void Record(Widget widget, ref WidgetPlace place)
    {
        widget.Control = widget.Owner.Find<Control>() is { Enabled: true } control ? control : null;
        widget.Panel = widget.Owner.Find<ModalPanel>() is { Enabled: true } panel ? panel : null;
        if (widget.Control is not null)
        {
            place.Control = widget.Control;
            widget.Control.Shade(ref place);
        }

        widget.Place = place;
        widget.PassNumber = Number;
        place.Canvas.Widgets.Add(widget);
        // Runs once the place is stored and before the children are visited, so a slider that
        // moves its handle here sees it placed in the same pass.
        widget.Control?.OnPlaced();
        if (widget.ClipsChildren)
        {
            // Narrowed after the widget took its copy, so it clips the children and not the widget
            // itself. Bounds is upright, so a turned widget clips to the box around it.
            place.Clip = place.Clip.Intersect(place.Bounds);
        }
    }

    /// <summary>Inserts by hand because canvases of one order must keep the order in which they were met.</summary>
    private void AddLayer(Canvas canvas)
    {
        canvas.Widgets.Clear();
        var index = _layers.Count;
        // Stops behind an equal order: a second canvas of order 0 passes one of order 5 but stays
        // after the first 0.
        while (index > 0 && _layers[index - 1].SortOrder > canvas.SortOrder)
        {
            index--;
        }

        _layers.Insert(index, canvas);
    }
}
