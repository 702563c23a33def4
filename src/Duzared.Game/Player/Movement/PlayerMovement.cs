namespace Duzared.Game.Player;

/// <summary>Turns the stick into a camera-relative walk.</summary>
public sealed partial class PlayerMovement : PlayerPart
{
    public const float UnburdenedSpeed = 5.7f;

    private const float Acceleration = 30f;
    private const float CarefulPace = 0.5f;
    private const float OutOfBreathSpeed = 1f;

    private Vector3 _forward = Vector3.UnitZ;
    private Vector3 _right = Vector3.UnitX;

    public float Speed { get; set; }

    public float SpeedMax { get; set; } = UnburdenedSpeed;

    /// <summary>Radians per second.</summary>
    public float RotationSpeed { get; init; } = 20f;

    /// <summary>Units per second that the playing clip carries the hero by, on top of the walk: a dash or a charge.</summary>
    public float Momentum { get; set; }

    /// <summary>Units per second, along the ground, that the floor draws the hero by in the next step only: the way down.</summary>
    public Vector3 Pull { get; set; }

    public Joystick? VariableJoystick { get; set; }

    public float Vertical { get; private set; }

    public float Horizontal { get; private set; }

    /// <summary>The stick laid on the ground as the camera sees it; its length is the stick's tilt.</summary>
    public Vector3 Direction { get; private set; }

    private Vector3 Surge => ((Direction == Vector3.Zero ? Transform.Forward : Direction.Normalized()) * Momentum) + Pull;

    public void InitJoyStick() => VariableJoystick ??= Scene.Find<Joystick>();

    public void ChangeDirection(Vector3 targetDir)
    {
        if (targetDir != Vector3.Zero)
        {
            Rb.TurnTo(Rotations.TurnTowards(
                Transform.Rotation, Rotations.Look(targetDir), float.RadiansToDegrees(RotationSpeed * Time.Step)));
        }
    }

    public void MovePlayer()
    {
        var step = (SlipAlongWalls(Direction.Normalized() * Speed) + Surge) * Time.Step;
        AimStep(step);
        Rb.MoveTo(Transform.Position + step);
        Animator.SetFloat(PlayerAnim.Speed, Gait());
        if (PlayerStealth.IsStealthing || PlayerLock.IsOn)
        {
            Speed = MathF.Min(Speed, SpeedMax * CarefulPace);
        }
    }

    protected override void OnCreate()
    {
        InitJoyStick();
        StaminaMax = StoredSettings.GetReal(Keys.PlayersStaminaMax);
        DashSpeed = StoredSettings.GetReal(Keys.PlayersDashMax);
        Stamina = StaminaMax;
    }

    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
        {
            _forward = camera.Transform.Forward.Flat().Normalized();
            _right = new Vector3(_forward.Z, 0f, -_forward.X);
        }
    }

    protected override void OnPhysicsStep()
    {
        GainStamina();
        ReadStick();
        if (PlayerLock.FaceTarget() == Vector3.Zero)
        {
            ChangeDirection(Direction.Normalized());
        }

        Accelerate();
        if (IsRooted())
        {
            AimStep(Vector3.Zero);
            Rb.MoveTo(Transform.Position + Surge * Time.Step);
        }
        else
        {
            if (Animator.IsIn(PlayerAnim.OutOfBreathState))
            {
                Animator.SetFloat(PlayerAnim.Stamina, Stamina);
                Speed = MathF.Min(Speed, OutOfBreathSpeed);
            }

            MovePlayer();
        }

        Pull = Vector3.Zero;
    }

    protected override void OnPause(bool paused) => StorePosition();

    protected override void OnQuit()
    {
        StoredSettings.SetInt(Keys.GameStarted, 0);
        StorePosition();
    }

    private void ReadStick()
    {
        var stick = Pad.IsConnected ? Pad.LeftStick : Vector2.Zero;
        if (stick == Vector2.Zero && VariableJoystick != null)
        {
            stick = VariableJoystick.Direction;
        }

        Horizontal = stick.X;
        Vertical = stick.Y;
        Direction = _forward * Vertical + _right * Horizontal;
    }

    private void Accelerate()
    {
        var atRest = Horizontal == 0f && Vertical == 0f;
        Animator.SetBool(PlayerAnim.Idle, atRest);
        if (atRest)
        {
            Rb.Velocity = new Vector3(0f, Rb.Velocity.Y, 0f);
            Rb.AngularVelocity = Vector3.Zero;
            Speed -= Acceleration * Time.Step;
        }
        else
        {
            Speed = Math.Clamp(Speed + Acceleration * Time.Step, 0f, SpeedMax);
        }
    }

    private bool IsRooted()
    {
        foreach (var state in PlayerAnim.RootedStates)
        {
            if (Animator.IsIn(state))
            {
                return true;
            }
        }

        return false;
    }

    private float Gait()
    {
        if (PlayerStealth.IsStealthing)
        {
            return PlayerAnim.SneakGait;
        }

        var weapon = PlayerWeaponSwap.Current;
        return weapon.Class switch
        {
            WeaponClass.Braced => PlayerAnim.BraceGait,
            WeaponClass.TwoHanded => PlayerAnim.ShoulderGait,
            _ when weapon.Shouldered => PlayerAnim.ShoulderGait,
            _ => Speed * MathF.Max(MathF.Abs(Vertical), MathF.Abs(Horizontal)),
        };
    }

    /// <summary>Where the hero stands, how long he has been on the floor and how hurt he is, for a Continue to bring back.</summary>
    private void StorePosition()
    {
        var canBeContinued = LevelSetup.Instance.CanBeContinued;
        RunState.StoredPosition = canBeContinued ? Transform.Position : Vector3.Zero;
        StoredSettings.SetReal(Keys.FloorSecondsPlayed, canBeContinued ? ExperienceSystem.Instance.SecondsOnFloor : 0f);

        // Otherwise a quit in mid-floor gave back the health the floor began with. Only a live hero on a floor in play
        // writes it: the one on the menu, behind a loading screen or fallen has nothing of the run's to tell.
        if (canBeContinued && LevelSetup.Instance.IsFloorReady && PlayerHealth is { IsDead: false, HP: > 0f } health)
        {
            StoredSettings.SetReal(Keys.PlayersHealth, health.HP);
        }
    }
}
