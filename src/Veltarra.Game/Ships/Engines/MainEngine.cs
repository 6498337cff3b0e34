namespace Veltarra.Game.Ships;

/// <summary>The flight model of every ship: it turns a pilot's stick into the velocity of the pilot's body.</summary>
public sealed partial class MainEngine : Component
{
    /// <summary>How fast a boost opens the throttle, in full travels a second.</summary>
    private const float BoostThrottleRate = 4;

    public required BoostEngine boost;
    public required Placement[] emissionPoints;

    /// <summary>Seconds in which the throttle goes from closed to open.</summary>
    public float timeSimpleSpeedAccelerate = 0.5f;

    private ParticleEffect[] emissions = [];
    private Vector3[] defaultEmissionScales = [];
    private float speedBackwardMove = 1;
    private float changeTiltSpeed = 1;
    private float curTilt;
    private float curVertical;

    public float SpeedForwardMove { get; private set; } = 1;
    public float SpeedRotation { get; private set; } = 1;

    /// <summary>The speed asked for in the last step; negative in reverse.</summary>
    public float EvaluatedSpeedMove { get; private set; }

    public float PhysicalSpeed { get; private set; }
    public bool IsBoostEnabled => boost.IsEnabled;

    /// <inheritdoc cref="BoostEngine.OnChangeCharge"/>
    public Action<float>? OnChangeCharge
    {
        get => boost.OnChangeCharge;
        set => boost.OnChangeCharge = value;
    }

    public void SetDatas(
        IFuelable tank,
        MainEngineData main,
        CruiseEngineData? cruise,
        int mainSlotTier,
        int cruiseSlotTier,
        ShipClass shipClass
    )
    {
        fuelTank = tank;
        if (cruise is not null)
            FitCruiseEngine(cruise, shipClass, cruiseSlotTier);

        SpeedForwardMove = EquipmentHelper.GetMainEngineSpeed(main, shipClass, mainSlotTier);
        speedBackwardMove = SpeedForwardMove * CommonEngineSettings.BackwardSpeedMultiplier;
        SpeedRotation = main.speedRotation * ShipCommonSettings.GetShipRotationModifier(shipClass);
        changeTiltSpeed = CommonEngineSettings.ChangeTiltSpeed;
        emissions = Array.ConvertAll(emissionPoints, main.exhaustTemplate.InstantiateAt);
        defaultEmissionScales = Array.ConvertAll(emissions, exhaust => exhaust.Placement.LocalScale);
        boost.SetData(main);
    }

    /// <summary>One physics step of flight. Both inputs run from -1 to 1.</summary>
    public void Move(Body body, float horizontal, float vertical, ShipController ship, bool hasXfuel)
    {
        curVertical = IsBoostEnabled
            ? Scalar.MoveTowards(curVertical, 1, BoostThrottleRate * Clock.StepTime)
            : Scalar.MoveTowards(curVertical, vertical, Clock.StepTime / timeSimpleSpeedAccelerate);

        var speed = CruiseEngineEnabled ? GetCruiseEngineSpeed() : GetThrottleSpeed();
        if (hasXfuel)
            speed += MathF.Abs(speed) * GameplaySettings.AdditionPercentSpeedByXfuel;

        EvaluatedSpeedMove = WithInertia(speed);
        body.AngularVelocity = Vector3.Up * GetEvaluatedTurnAngle(horizontal);
        body.Velocity = body.Rotation.Rotate(Vector3.Forward) * EvaluatedSpeedMove;
        PhysicalSpeed = body.Velocity.Length();

        ShapeExhausts();
        curTilt = Scalar.MoveTowards(curTilt, -horizontal, Clock.StepTime * changeTiltSpeed);
        ship.SetTilt(curTilt);
    }

    /// <summary>The turn that this input gives, in radians a second.</summary>
    public float GetEvaluatedTurnAngle(float horizontal) => SpeedRotation * horizontal * Clock.StepTime;

    public void SwitchBoost(bool on)
    {
        if (on == IsBoostEnabled)
            return;

        if (on)
            boost.Enable();
        else
            boost.Disable();
    }

    /// <summary>Lights or puts out the exhausts.</summary>
    public void SwitchEngine(bool on) => emissions.SetPlaying(on);

    /// <summary>One frame's worth of boost charge and fuel.</summary>
    public void OnUpdate()
    {
        boost.OnUpdate();
        ConsumeFuel();
    }

    protected override void OnFrame() => OnUpdate();

    private float GetThrottleSpeed() =>
        boost.GetBoostEffect() * curVertical * (curVertical > 0 ? SpeedForwardMove : speedBackwardMove);

    /// <summary>Speed is gained at once, as the throttle gives it, but shed only slowly.</summary>
    private float WithInertia(float speed) =>
        speed >= EvaluatedSpeedMove
            ? speed
            : Scalar.MoveTowards(
                EvaluatedSpeedMove,
                speed,
                Clock.StepTime / CommonEngineSettings.GetMoveInertia(EvaluatedSpeedMove)
            );

    private void ShapeExhausts()
    {
        var cruiseShare = Scalar.InverseLerp(0, speedMoveCruiseEngine, curCruiseEngineSpeed);
        for (var i = 0; i < emissions.Length; i++)
        {
            emissions[i].LifeMultiplier = CruiseEngineEnabled ? cruiseShare : Scalar.Clamp01(curVertical);
            emissions[i].Placement.LocalScale = defaultEmissionScales[i] * (1 + cruiseShare);
        }
    }
}
