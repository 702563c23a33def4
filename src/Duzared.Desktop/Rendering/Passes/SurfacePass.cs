using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>Draws the solid meshes into the surface buffers, with a hole round the hero and silhouettes of hidden figures.</summary>
internal sealed class SurfacePass(Gpu gpu, GpuStore store)
{
    /// <summary>The strongest glow that the surface buffer holds.</summary>
    public const string MaxGlow = "MAX_GLOW 4.0";

    /// <summary>In world units.</summary>
    private const float HoleRadius = 3.4f;

    private const float HoleSquash = 1.35f;
    private const float WedgeHalfWidth = 0.55f;

    /// <summary>A little sharper than a room's corner, so that the wedge does not graze a wall that the hero leans on.</summary>
    private const float WedgeSlope = 1.2f;

    /// <summary>From the corner of a cell, where a wall's pillar stands, to beyond the widest pillar's head.</summary>
    private const float PillarReach = 0.8f;

    /// <summary>
    /// From the corner of a cell to as far as the wall goes or stands with its pillar: a block of the break past the
    /// pillar's head. Where it ended at the head, the wall between the break and a pillar that stood was left as a
    /// strip a fraction of a block wide, which showed beside the pillar as a pale sliver.
    /// </summary>
    private const float PillarHold = 1.05f;

    /// <summary>How far below the middle of the hero a wall between him and the camera is cut down to: about his knee.</summary>
    private const float CutBelowFocus = 0.2f;

    /// <summary>The sawn top of a cut wall, against the colour of its faces: a stone top in the key light's shade.</summary>
    private const float CutShade = 1f;

    /// <summary>How far the sawn top is brought towards white, which lifts a dark timber's far more than a pale stone's.</summary>
    private const float CutLift = 0.28f;

    /// <summary>
    /// How far inside the wedge a block of a cut wall may stand and still be broken down to its stump, where the wedge
    /// takes the point. Below zero, for the blocks are large, and one that climbed inside the wedge hid the hero's hips
    /// and sword arm as he walked along a wall.
    /// </summary>
    private const float BreachFlat = -0.1f;

    /// <summary>The same beyond the wedge, where a wall beside or behind the hero is kept unless well inside the cut.</summary>
    private const float BreachFlatBeyond = 0.45f;

    /// <summary>How far across the screen a broken wall climbs by one course on its way back to its full height.</summary>
    private const float BreachStep = 0.3f;

    /// <summary>A course of stone, by which a broken wall climbs.</summary>
    private const float BreachCourse = 0.35f;

    /// <summary>The blocks that a broken wall keeps or loses as a whole, on the ground's grid.</summary>
    private const float BreachBlock = 0.5f;

    /// <summary>How many steps a block's height may be off its neighbours', so that the broken edge is ragged.</summary>
    private const float BreachJitter = 0.5f;

    /// <summary>How far past the edge of the hole a broken wall still climbs, by then above its own top.</summary>
    private const float BreachReach = 1.6f;

    /// <summary>A broken wall's core, against its faces: darker than they are and than any floor.</summary>
    private const float BreachCore = 0.55f;

    /// <summary>How far a broken wall's core is brought towards white, for the inside of a wall lies in its own shadow.</summary>
    private const float BreachCoreLift = 0.06f;

    /// <summary>A broken wall's core before it is darkened, at the least: mortar and soot are broken stone too.</summary>
    private const float BreachCoreLeast = 0.45f;

    /// <summary>How far a wall's stones stand before its joints, and so how far ahead of them the stone knocked away stood.</summary>
    private const float BreachSkin = 0.15f;

    /// <summary>
    /// How much further into the cut the block holding a place, or the one knocked away before it, may stand than the
    /// place itself: half a block's diagonal, across and along, and the stone's depth.
    /// </summary>
    private static readonly float BreachBlockSlack =
        (BreachBlock * MathF.Sqrt(2f) / 2f * (1f + (1f / WedgeSlope))) + (BreachSkin / WedgeSlope);

    /// <summary>
    /// What the cut takes away is drawn as one pixel in this many, across and down: the wall's whole shape stays, and
    /// three quarters of what stands behind it shows. One in nine let the wall fade into the floor.
    /// </summary>
    private const float GhostSpacing = 2f;

    /// <summary>
    /// How near the line between two cells the hero's middle stands when he is in a doorway on it: within its thickness,
    /// and well short of a hero pressed against a wall's outer face, which stands on the line.
    /// </summary>
    private const float InDoorway = 0.3f;

    /// <summary>How far from a doorway's middle, along it, the hero's middle can be when he stands between its posts.</summary>
    private const float InOpening = (Masonry.DoorWidth / 2f) - 0.3f;

    /// <summary>How far before and behind the line between two cells a doorway's frame reaches: as far as its pillars.</summary>
    private const float FrameDepth = PillarReach;

    /// <summary>Along the line, from the doorway's middle to the pillars at the cell's corners, which stand with it.</summary>
    private const float FrameReach = (Cells.Size / 2f) + 0.05f;

    /// <summary>
    /// How far above the hero's middle a piece that opens whole must reach to be cut before him: his chest. He shows over
    /// a lower one, as over a table. Cut to his knee, a brazier kept only its narrow stand, drawn over his feet, and lost
    /// its bowl and flame round his legs, so that he looked as if he stood inside it.
    /// </summary>
    private const float ShownOver = 0.45f;

    /// <summary>How far the hero reaches across the screen from his middle, weapon and all, for a piece that opens whole.</summary>
    private static readonly Vector2 HeroReach = new(0.75f, 1.1f);

    private static readonly Vector3 Corner = new(Cells.Size / 2f, 0f, Cells.Size / 2f);

    /// <summary>
    /// How far from a cell's side the hero's middle stands when the wall there is the one before him: anywhere in the
    /// half of his cell next to it. Pressed to it or a stride off, the pillars at its ends frame him the same way.
    /// </summary>
    private const float Leaning = Cells.Size / 2f;

    /// <summary>How far a corner may be from the middle of the side he leans on and still be one of its two ends.</summary>
    private const float SideEnd = (Cells.Size / 2f) + 0.5f;

    /// <summary>Where nothing is leant on: far from every corner.</summary>
    private static readonly Vector4 NoWallLeantOn = new(0f, 0f, 1e6f, 1e6f);

    private static readonly List<RayHit> Hits = [];

    private const float OutlineWidth = 0.03f;

    /// <summary>
    /// How far before the upright line through where a figure stands, along the view, what is drawn with the walls must
    /// stand to hide its body and show its silhouette. Measured from that line rather than from the body's skin, a back
    /// that reaches into a wall behind the figure, or into a pillar's base, does not light up; measured from the skin by
    /// <see cref="LimbSlack"/>, a foe close behind a pillar, or behind a wall cut down before the hero, showed none of
    /// its legs and read as standing on the top.
    /// </summary>
    public const float StandSlack = 0.15f;

    /// <summary>How far either side of where a figure stands its body reaches across the picture, as a goblin's or the hero's.</summary>
    public const float BodyHalfWidth = 0.35f;

    /// <summary>Beyond the body, a limb or a weapon held out may be this deep in a wall before it shows, so that an elbow in the masonry does not light up.</summary>
    public const float LimbSlack = 0.45f;

    /// <summary>The least depth behind what hides it at which a figure shows, so that its silhouette does not flicker where it meets a wall.</summary>
    public const float LeastSlack = 0.05f;

    private static readonly Vector3 OutlineColor = new(0.07f, 0.05f, 0.06f);

    private readonly ShaderProgram _solid = new(gpu, "surface.vert", "surface.frag", MaxGlow);
    private readonly ShaderProgram _seeThrough = new(
        gpu, "surface.vert", "surface.frag", MaxGlow, "SEE_THROUGH",
        FormattableString.Invariant($"HOLE_RADIUS {HoleRadius}"),
        FormattableString.Invariant($"HOLE_SQUASH {HoleSquash}"),
        FormattableString.Invariant($"WEDGE_SLOPE {WedgeSlope}"),
        FormattableString.Invariant($"WEDGE_HALF_WIDTH {WedgeHalfWidth}"),
        FormattableString.Invariant($"CUT_BELOW_FOCUS {CutBelowFocus}"),
        FormattableString.Invariant($"CUT_SHADE {CutShade}"),
        FormattableString.Invariant($"CUT_LIFT {CutLift}"),
        FormattableString.Invariant($"BREACH_FLAT {BreachFlat}"),
        FormattableString.Invariant($"BREACH_FLAT_BEYOND {BreachFlatBeyond}"),
        FormattableString.Invariant($"BREACH_STEP {BreachStep}"),
        FormattableString.Invariant($"BREACH_COURSE {BreachCourse}"),
        FormattableString.Invariant($"BREACH_BLOCK {BreachBlock}"),
        FormattableString.Invariant($"BREACH_JITTER {BreachJitter}"),
        FormattableString.Invariant($"BREACH_REACH {BreachReach}"),
        FormattableString.Invariant($"BREACH_CORE {BreachCore}"),
        FormattableString.Invariant($"BREACH_CORE_LIFT {BreachCoreLift}"),
        FormattableString.Invariant($"BREACH_CORE_LEAST {BreachCoreLeast}"),
        FormattableString.Invariant($"BREACH_SKIN {BreachSkin}"),
        FormattableString.Invariant($"BREACH_BLOCK_SLACK {BreachBlockSlack}"),
        FormattableString.Invariant($"GHOST_SPACING {GhostSpacing:0.0#}"),
        FormattableString.Invariant($"CELL_SIZE {Cells.Size:0.0#}"),
        FormattableString.Invariant($"PILLAR_HOLD {PillarHold}"),
        FormattableString.Invariant($"SIDE_END {SideEnd:0.0#}"));
    private readonly ShaderProgram _silhouette = new(
        gpu, "silhouette.vert", "silhouette.frag", MaxGlow,
        FormattableString.Invariant($"STAND_SLACK {StandSlack}"), FormattableString.Invariant($"LEAST_SLACK {LeastSlack}"),
        FormattableString.Invariant($"LIMB_SLACK {LimbSlack}"), FormattableString.Invariant($"BODY_HALF_WIDTH {BodyHalfWidth}"));
    /// <summary>
    /// A software renderer fills in pixels only once it is handed what was sent, and sending is slow. Handing it the pass
    /// in parts lets it fill in one while the next is sent.
    /// </summary>
    private const int TrianglesPerHandover = 4000;

    private readonly List<(Tier Tier, float Distance, int Call)> _order = [];
    private readonly List<(int Order, int Seen, int Call, int Figure)> _silhouettes = [];

    /// <summary>The calls of this picture drawn by the cutting shader, whose ghosts are drawn once the rest stands, by distance.</summary>
    private readonly List<(float Distance, int Call)> _cut = [];
    private int _trianglesSent;

    /// <summary>
    /// Up the screen a piece at a corner is cut as the corner is at the hero's height, so the top of one taller than a
    /// wall may be cut this much farther from the hole than the break reaches.
    /// </summary>
    private const float TallReach = 1f;

    /// <summary>What the surface shader is told of the wall that the hero leans on, in this picture.</summary>
    private Vector4 _leantOn = NoWallLeantOn;

    /// <summary>The other wall that the hero leans on, in a corner, or none.</summary>
    private Vector4 _alsoLeantOn = NoWallLeantOn;

    /// <summary>
    /// How far towards the camera the silhouette of a figure standing at <paramref name="stand"/> (x and z) is brought,
    /// at the least, anywhere in a box. It follows the silhouette shader.
    /// </summary>
    public static float SilhouetteNudge(Vector3 forward, Vector2 stand, in Bounds box)
    {
        var flat = new Vector2(forward.X, forward.Z);
        var level = MathF.Max(flat.Length(), 1e-3f);
        var along = flat / level;
        var middle = Vector2.Dot(new Vector2(box.Center.X, box.Center.Z) - stand, along);
        var reach = Vector2.Dot(new Vector2(box.Extents.X, box.Extents.Z), Vector2.Abs(along));
        return MathF.Max(LeastSlack, MathF.Min(LimbSlack, ((middle - reach) / level) + StandSlack));
    }

    /// <summary>Whether the hole takes away the piece of wall at a point. It follows the surface shader.</summary>
    public static bool IsInHole(Shot shot, Vector3 point)
    {
        if (shot.Focus is not { } focus)
        {
            return false;
        }

        var offset = point - focus;
        var toCorner = (Cells.Of(point - Corner) + Corner - point).Flat();
        var atCorner = toCorner.Length() < PillarHold;
        if (IsInFrame(DoorwayAround(focus), atCorner ? point + toCorner : point))
        {
            return false;
        }

        if (atCorner)
        {
            var (leantOn, alsoLeantOn) = WallsLeantOn(shot, focus);
            offset = (offset + ToPillarsPlace(leantOn, alsoLeantOn, point + toCorner) - point) with { Y = 0f };
        }

        var aside = new Vector2(Vector3.Dot(offset, shot.View.Right), Vector3.Dot(offset, shot.View.Up) * HoleSquash);
        var ahead = -Vector3.Dot(offset, shot.View.Forward.Flat().Normalized());
        return aside.Length() < HoleRadius && ahead > MathF.Max(MathF.Abs(aside.X) * WedgeSlope - WedgeHalfWidth, 0f);
    }

    /// <summary>Whether a piece that opens whole takes away what it carries at a point. It follows the surface shader.</summary>
    public static bool IsCutWhole(Shot shot, in Bounds piece, Vector3 point) =>
        shot.Focus is { } focus && point.Y > focus.Y - CutBelowFocus && StandsBefore(shot, piece, focus);

    /// <summary>Whether a piece that opens whole is cut down in this shot.</summary>
    public static bool IsCutWhole(Shot shot, in Bounds piece) => shot.Focus is { } focus && StandsBefore(shot, piece, focus);

    /// <summary>
    /// The doorway that the hero stands in, as its middle and half its size on the ground, or nothing. The hero can
    /// be in the thickness of a wall's line, near the middle of a cell's side, only where there is an opening.
    /// </summary>
    private static Vector4 DoorwayAround(Vector3 focus)
    {
        var off = focus - Cells.Of(focus);
        var (across, along) = MathF.Abs(off.X) > MathF.Abs(off.Z) ? (off.X, off.Z) : (off.Z, off.X);
        if ((Cells.Size / 2f) - MathF.Abs(across) > InDoorway || MathF.Abs(along) > InOpening)
        {
            return Vector4.Zero;
        }

        var line = (focus - off).Flat() + (MathF.Abs(off.X) > MathF.Abs(off.Z)
            ? new Vector3(MathF.Sign(off.X) * Cells.Size / 2f, 0f, 0f)
            : new Vector3(0f, 0f, MathF.Sign(off.Z) * Cells.Size / 2f));
        var half = MathF.Abs(off.X) > MathF.Abs(off.Z) ? new Vector2(FrameDepth, FrameReach) : new Vector2(FrameReach, FrameDepth);
        return new Vector4(line.X, line.Z, half.X, half.Y);
    }

    /// <summary>
    /// The walls before the hero that he leans on from behind, nearest first, each as the place on its line straight
    /// before him and the middle of the cell's side it stands on; far from everything where there is none. The two
    /// pillars at the ends of such a side are cut or kept as that place is, so that the wall is cut as one from corner
    /// to corner: at a corridor's end against a room's side, the pillars at its corners stood whole either side of him
    /// over the corridor's walls, and framed the cut wall between them as a doorway. In the corner of that end he leans
    /// on the corridor's side as well, and the room's side is still cut to its far corner.
    /// </summary>
    private static (Vector4 Nearest, Vector4 Other) WallsLeantOn(Shot shot, Vector3 focus)
    {
        if (DoorwayAround(focus) != Vector4.Zero)
        {
            return (NoWallLeantOn, NoWallLeantOn);
        }

        var towardsCamera = -shot.View.Forward.Flat().Normalized();
        var off = focus - Cells.Of(focus);
        var (nearest, other) = (NoWallLeantOn, NoWallLeantOn);
        var nearestGap = float.MaxValue;
        foreach (var side in Cells.Steps)
        {
            var step = side / Cells.Size;
            var across = (Cells.Size / 2f) - Vector3.Dot(off, step);
            // Only a wall that is there, crates and pots before it or not: a hero near the line between two cells of a
            // room leans on nothing.
            if (Vector3.Dot(step, towardsCamera) <= 0.1f || across >= Leaning
                || !IsWallAlong(focus - (Vector3.UnitY * CutBelowFocus), step, across + Masonry.WallThickness))
            {
                continue;
            }

            var before = focus + (step * across);
            var middle = Cells.Of(focus) + (step * (Cells.Size / 2f));
            var leantOn = new Vector4(before.X, before.Z, middle.X, middle.Z);
            (nearest, other, nearestGap) = across < nearestGap ? (leantOn, nearest, across) : (nearest, leantOn, nearestGap);
        }

        return (nearest, other);
    }

    private static bool IsWallAlong(Vector3 from, Vector3 direction, float distance)
    {
        PhysicsWorld.RaycastAll(from, direction, Hits, distance);
        foreach (var hit in Hits)
        {
            if (hit.Collider.Owner.Find<MeshRenderer>() is { Material.SeeThrough: true, Material.OpensWhole: false })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where a pillar at a corner is cut or kept as: the corner itself, or the place before the hero on a wall he leans on.</summary>
    private static Vector3 ToPillarsPlace(Vector4 leantOn, Vector4 alsoLeantOn, Vector3 corner)
    {
        var at = new Vector2(corner.X, corner.Z);
        return Vector2.Distance(at, new Vector2(leantOn.Z, leantOn.W)) < SideEnd ? new Vector3(leantOn.X, corner.Y, leantOn.Y)
            : Vector2.Distance(at, new Vector2(alsoLeantOn.Z, alsoLeantOn.W)) < SideEnd ? new Vector3(alsoLeantOn.X, corner.Y, alsoLeantOn.Y)
            : corner;
    }

    private static bool IsInFrame(Vector4 frame, Vector3 point) =>
        MathF.Abs(point.X - frame.X) < frame.Z && MathF.Abs(point.Z - frame.Y) < frame.W;

    public void Draw(Shot shot, RenderTarget surfaces)
    {
        surfaces.Use();
        gpu.Clear(ClearBufferMask.DepthBufferBit);
        gpu.SetState(depthTest: true, depthWrite: true, cull: true);
        Prepare(_solid, shot, surfaces);

        // Only a picture with someone to keep in sight cuts anything, so the menu's first picture does not wait for the
        // cutting shader to be compiled.
        if (shot.Focus is not null)
        {
            Prepare(_seeThrough, shot, surfaces);
        }

        SortNearestFirst(shot);
        _cut.Clear();
        DrawTiers(shot, Tier.Walls, Tier.Walls);
        DrawSilhouettes(shot, Tier.Giants, Tier.Figures);
        DrawTiers(shot, Tier.Giants, Tier.Giants);
        DrawSilhouettes(shot, Tier.Hero, Tier.Hero);
        DrawTiers(shot, Tier.Rest, Tier.Rest);
        DrawGhosts(shot);
        DrawTiers(shot, Tier.Figures, Tier.Hero);
        DrawOutline(shot);
    }

    /// <summary>The hero's far side, swollen a little and black, leaves a line round him.</summary>
    /// <summary>The solid, cut and outline shaders as the pass draws them, for <see cref="ShaderRehearsal"/>.</summary>
    public IEnumerable<ShaderRehearsal.Part> Rehearsals()
    {
        // Which of these states the window meets first differs from floor to floor, so each is drawn by a copy of its own,
        // and the window need not wait for any of them.
        foreach (var shader in (ShaderProgram[])[_solid, _seeThrough])
        {
            yield return new(shader, stage =>
            {
                foreach (var texture in stage.SurfaceTextures)
                {
                    foreach (var (culls, clips) in (ReadOnlySpan<(bool, bool)>)[(false, false), (true, false), (true, true)])
                    {
                        stage.DrawByCopy(shader, copy =>
                        {
                            BeginRehearsal(stage, copy);
                            texture.Bind();
                            gpu.Switch(EnableCap.CullFace, culls);
                            gpu.Switch(EnableCap.ClipDistance0, clips);
                            stage.Mesh.Draw();
                            gpu.Gl.Disable(EnableCap.ClipDistance0);
                        });
                    }
                }
            }, drawsCopies: true)
            { FirstDrawn = shader == _seeThrough ? FirstDrawn.InPlay : FirstDrawn.ByMenu };
        }

        // The ghosts are drawn by the cutting shader with the depth left as it is.
        yield return new(_seeThrough, stage =>
        {
            foreach (var texture in stage.SurfaceTextures)
            {
                foreach (var clips in (ReadOnlySpan<bool>)[false, true])
                {
                    stage.DrawByCopy(_seeThrough, copy =>
                    {
                        BeginRehearsal(stage, copy);
                        texture.Bind();
                        gpu.Gl.DepthMask(false);
                        gpu.Switch(EnableCap.ClipDistance0, clips);
                        stage.Mesh.Draw();
                        gpu.Gl.Disable(EnableCap.ClipDistance0);
                        gpu.Gl.DepthMask(true);
                    });
                }
            }
        }, drawsCopies: true)
        { FirstDrawn = FirstDrawn.InPlay };

        yield return new(_silhouette, stage =>
        {
            stage.DrawByCopy(_silhouette, copy =>
            {
                BeginRehearsal(stage, copy);
                gpu.Gl.DepthMask(false);
                gpu.Gl.DepthFunc(DepthFunction.Greater);
                stage.Mesh.Draw();
                gpu.Gl.DepthFunc(DepthFunction.Less);
                gpu.Gl.DepthMask(true);
            });
            stage.DrawByCopy(_silhouette, copy =>
            {
                BeginRehearsal(stage, copy);
                gpu.Gl.CullFace(TriangleFace.Front);
                stage.Mesh.Draw();
                gpu.Gl.CullFace(TriangleFace.Back);
            });
        }, drawsCopies: true);
    }

    private void BeginRehearsal(RehearsalStage stage, ShaderProgram shader)
    {
        stage.Buffers.Surfaces.Use();
        stage.Gpu.Gl.Viewport(0, 0, 1, 1);
        gpu.SetState(depthTest: true, depthWrite: true, cull: true);
        shader.Use();
    }

    private void DrawOutline(Shot shot)
    {
        gpu.Gl.CullFace(TriangleFace.Front);
        _silhouette.Use();
        _silhouette.Set("uStand", Vector3.Zero);
        _silhouette.Set("uSwell", OutlineWidth);
        _silhouette.Set("uColor", OutlineColor);
        foreach (ref readonly var call in shot.Solids.Calls)
        {
            if (call.Look.Tier == Tier.Hero)
            {
                call.Draw(_silhouette);
            }
        }

        gpu.Gl.CullFace(TriangleFace.Back);
    }

    private void DrawSilhouettes(Shot shot, Tier first, Tier last)
    {
        gpu.Gl.DepthMask(false);
        gpu.Gl.DepthFunc(DepthFunction.Greater);
        _silhouette.Use();
        _silhouette.Set("uViewProjection", shot.View.ViewProjection);
        _silhouette.Set("uForward", shot.View.Forward);
        _silhouette.Set("uSwell", 0f);
        // Figures that look alike share a call, but each silhouette is brought forward from where its figure stands, and
        // they are drawn figure by figure, for where they overlap the last drawn shows.
        var calls = shot.Solids.Calls;
        _silhouettes.Clear();
        for (var i = 0; i < calls.Length; i++)
        {
            ref readonly var call = ref calls[i];
            if (call.Look.Tier >= first && call.Look.Tier <= last && call.Look.Hidden.A > 0f)
            {
                for (var figure = 0; figure < call.FigureCount; figure++)
                {
                    _silhouettes.Add((call.FiguresOf[figure].Order, _silhouettes.Count, i, figure));
                }
            }
        }

        _silhouettes.Sort();
        foreach (var (_, _, index, of) in _silhouettes)
        {
            ref readonly var call = ref calls[index];
            var figure = call.FiguresOf[of];
            _silhouette.Set("uColor", call.Look.Hidden.Rgb());
            _silhouette.Set("uStand", new Vector3(figure.Stand, 1f));
            call.DrawPart(_silhouette, figure.FacingFirst, figure.FacingCount);
        }

        gpu.Gl.DepthFunc(DepthFunction.Less);
        gpu.Gl.DepthMask(true);
    }

    private void DrawTiers(Shot shot, Tier first, Tier last)
    {
        foreach (var (tier, distance, index) in _order)
        {
            if (tier < first || tier > last)
            {
                continue;
            }

            ref readonly var call = ref shot.Solids.Calls[index];
            var opensWhole = call.Look.OpensWhole && call.Bounds is not null && shot.Focus is not null;
            var isCut = opensWhole ? StandsBefore(shot, call.Bounds!.Value, shot.Focus!.Value) : MayHideFocus(shot, call);
            var shader = isCut ? _seeThrough : _solid;
            shader.Use();
            if (isCut)
            {
                shader.Set("uWhole", opensWhole ? 1f : 0f);
                shader.Set("uSieve", call.Look.Sieves ? 1f : 0f);
                if (!call.Look.Sieves && (opensWhole || MayHoldAGhost(shot, call)))
                {
                    _cut.Add((distance, index));
                }
            }

            store.Bind(call.Look.Texture);
            if (isCut && call.Bounds is not null && !call.IsBatch && call.Look.Plane == Vector4.Zero)
            {
                // The back faces of a wall near the cut are its inside, which shows through the cut as the wall's top. A mesh
                // drawn by itself keeps them among those it draws as facing.
                gpu.Switch(EnableCap.CullFace, false);
                call.DrawFacing(shader);
                gpu.Switch(EnableCap.CullFace, true);
            }
            else if (call.Look.Plane == Vector4.Zero)
            {
                call.DrawFacing(shader);
            }
            else
            {
                DrawClipped(call, shader);
            }

            HandOver(call.FacingCount / 3);
        }
    }

    /// <summary>
    /// What the cut took away, as its ghost: its dots stand over all that is drawn so far but write no depth, so the
    /// figures drawn next stand whole before it and the wall's ghost reads round them as the wall's screen. The dots
    /// of all ghosts fall on the same pixels and none hides another, so the farthest are drawn first: nearest first, a
    /// wall's ghost within the pillar at its end stood over the pillar's.
    /// </summary>
    private void DrawGhosts(Shot shot)
    {
        if (_cut.Count == 0)
        {
            return;
        }

        _cut.Sort();
        gpu.Gl.DepthMask(false);
        _seeThrough.Use();
        _seeThrough.Set("uGhost", 1f);
        for (var i = _cut.Count - 1; i >= 0; i--)
        {
            var index = _cut[i].Call;
            ref readonly var call = ref shot.Solids.Calls[index];
            _seeThrough.Set("uWhole", call.Look.OpensWhole && call.Bounds is not null ? 1f : 0f);
            _seeThrough.Set("uSieve", 0f);
            store.Bind(call.Look.Texture);
            if (call.Look.Plane == Vector4.Zero)
            {
                call.DrawFacing(_seeThrough);
            }
            else
            {
                DrawClipped(call, _seeThrough);
            }

            HandOver(call.FacingCount / 3);
        }

        _seeThrough.Set("uGhost", 0f);
        gpu.Gl.DepthMask(true);
    }

    /// <summary>
    /// Whether anything of a piece of wall may be cut away to its ghost: the cut takes nothing below the hero's knee, and
    /// nothing behind him but what is cut as a corner before him is, a pillar's reach from it, or as the wall he leans on
    /// is, to its far corner. The ghosts are drawn a second time, which costs by the triangle.
    /// </summary>
    private bool MayHoldAGhost(Shot shot, in MeshQueue.Call call)
    {
        if (call.Bounds is not { } box || shot.Focus is not { } focus)
        {
            return true;
        }

        var towardsCamera = -shot.View.Forward.Flat().Normalized();
        var reachAhead = Vector3.Dot(box.Center - focus, towardsCamera) + Vector3.Dot(box.Extents, Vector3.Abs(towardsCamera));
        return box.Max.Y > focus.Y - CutBelowFocus
            && (reachAhead > -PillarHold || HoldsAPillarOf(box, _leantOn) || HoldsAPillarOf(box, _alsoLeantOn));
    }

    private void HandOver(int triangles)
    {
        _trianglesSent += triangles;
        if (_trianglesSent >= TrianglesPerHandover)
        {
            gpu.Gl.Flush();
            _trianglesSent = 0;
        }
    }

    private void DrawClipped(in MeshQueue.Call call, ShaderProgram shader)
    {
        shader.Set("uPlane", call.Look.Plane);
        gpu.Gl.Enable(EnableCap.ClipDistance0);
        call.DrawFacing(shader);
        gpu.Gl.Disable(EnableCap.ClipDistance0);
    }

    private void Prepare(ShaderProgram shader, Shot shot, RenderTarget surfaces)
    {
        shader.Use();
        shader.Set("uViewProjection", shot.View.ViewProjection);
        if (shot.Focus is { } focus)
        {
            var pixelsPerUnit = shot.View.UnitAt(shot.View.DistanceTo(focus)).Y * surfaces.Height;
            shader.Set("uFocus", focus);
            shader.Set("uTowardsCamera", -shot.View.Forward.Flat().Normalized());
            shader.Set("uRight", shot.View.Right);
            shader.Set("uUp", shot.View.Up);
            shader.Set("uHole", new Vector3(shot.View.Project(focus) / surfaces.Texel, 1f / pixelsPerUnit));
            if (shader == _seeThrough)
            {
                (_leantOn, _alsoLeantOn) = WallsLeantOn(shot, focus);
                shader.Set("uFrame", DoorwayAround(focus));
                shader.Set("uLeantOn", _leantOn);
                shader.Set("uAlsoLeantOn", _alsoLeantOn);
            }
        }
    }

    /// <summary>The shader that cuts the hole is the slower one, so it is kept to what comes near the hole.</summary>
    private bool MayHideFocus(Shot shot, in MeshQueue.Call call)
    {
        if (call.Look.Tier != Tier.Walls || shot.Focus is not { } focus)
        {
            return false;
        }

        if (call.IsBatch && call.Bounds is { } chunk && shot.View.IsOrthographic)
        {
            return MayBeCut(shot, chunk, focus);
        }

        return call.Bounds is not { } box || !shot.View.IsOrthographic || (IsNearAlong(shot.View.Right) && IsNearAlong(shot.View.Up));

        bool IsNearAlong(Vector3 axis) =>
            MathF.Abs(Vector3.Dot(box.Center - focus, axis)) < Vector3.Dot(box.Extents, Vector3.Abs(axis)) + HoleRadius;
    }

    /// <summary>
    /// Whether any of a chunk of scenery can be cut by the surface shader: it comes within the hole's reach on the
    /// screen, with the break round its edge, or holds a pillar at an end of the wall that the hero leans on, which is
    /// cut as the place before him is. Drawn by the solid shader, anything else comes out the same.
    /// </summary>
    private bool MayBeCut(Shot shot, Bounds box, Vector3 focus)
    {
        if (IsNearAlong(shot.View.Right, HoleRadius + BreachReach) && IsNearAlong(shot.View.Up, HoleRadius + BreachReach + TallReach))
        {
            return true;
        }

        return HoldsAPillarOf(box, _leantOn) || HoldsAPillarOf(box, _alsoLeantOn);

        bool IsNearAlong(Vector3 axis, float reach) =>
            MathF.Abs(Vector3.Dot(box.Center - focus, axis)) < Vector3.Dot(box.Extents, Vector3.Abs(axis)) + reach;
    }

    /// <summary>Whether a box reaches a pillar at an end of a wall that the hero leans on, which is cut as the place before him is.</summary>
    private static bool HoldsAPillarOf(in Bounds box, Vector4 wall)
    {
        var sideMiddle = new Vector2(wall.Z, wall.W);
        var nearest = Vector2.Clamp(sideMiddle, new Vector2(box.Min.X, box.Min.Z), new Vector2(box.Max.X, box.Max.Z));
        return Vector2.Distance(nearest, sideMiddle) < SideEnd + PillarHold;
    }

    /// <summary>
    /// Whether a piece that opens whole is nearer the camera than the hero, reaches above his chest, and covers some of
    /// him on the screen.
    /// </summary>
    private static bool StandsBefore(Shot shot, in Bounds box, Vector3 focus)
    {
        var offset = box.Center - focus;
        var right = shot.View.Right;
        var up = shot.View.Up;
        return box.Max.Y > focus.Y + ShownOver
            && Vector3.Dot(offset, -shot.View.Forward.Flat().Normalized()) > 0f
            && MathF.Abs(Vector3.Dot(offset, right)) < Vector3.Dot(box.Extents, Vector3.Abs(right)) + HeroReach.X
            && MathF.Abs(Vector3.Dot(offset, up)) < Vector3.Dot(box.Extents, Vector3.Abs(up)) + HeroReach.Y;
    }

    /// <summary>What is hidden by something already drawn is never textured.</summary>
    private void SortNearestFirst(Shot shot)
    {
        _order.Clear();
        foreach (ref readonly var call in shot.Solids.Calls)
        {
            var distance = call.Bounds is { } box ? shot.View.DistanceTo(box.Center) : float.MinValue;
            _order.Add((call.Look.Tier, distance, _order.Count));
        }

        _order.Sort();
    }
}
