/*
 * Holds a fighter's health, side, target and push state, and turns outside events into steps of
 * its state machine. Construct supplies the services, OnWake builds the helpers that last as long
 * as the object, and Setup then starts each life. Damage, pushes, stage changes and clip events
 * all come in here; most end in TryChangeState, which lets the states' own entry conditions decide
 * what follows. Death raises Died and then frees the unit, and BeforeReturnToPool shuts down
 * whatever the life left running.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Fighting.Container;
using Project.GamePlay.Fighting.Types;
using Project.Services.LevelOutcome.Interface;
using Project.Spells.Settings;

namespace Project.Fighting.Units;

/// <summary>One fighter on the field. It comes from a pool, and every set-up gives it a fresh life.</summary>
public abstract partial class SpawnableUnit(UnitParts parts)
    : PooledBehaviour, IAttacker, ITransformProvider, IFactionProvider, IPushable, IAbilityProvider
{
    private readonly ReactiveSubscribersContainer _reactiveContainer = new();
    private IRuntimeRegistry _runtimeRegistry = null!;
    private UnitSettings _unitSettings = null!;
    private AbilitySettings _abilitySettings = null!;
    private ILevelOutcomeService _levelOutcomeService = null!;
    /// <summary>
    /// Comes with each Setup, and supplies the idle state with the registry of opponents.
    /// </summary>
    private HealthEntityContainer _entityContainer = null!;
    /// <summary>
    /// Made in OnWake and reused for every life, as is the poisoning, so both must be stopped when
    /// the unit is returned.
    /// </summary>
    private HitFeedback _hitFeedback = null!;
    private Poisoning _poisoning = null!;

    public event Action<IHealth>? Died;

    public event Action? DamageTaken;

    public UnitType UnitType => parts.UnitType;

    public FactionType Faction { get; private set; }

    public int Health { get; set; }

    public int MaxHealth => StatsConfig.Health;

    /// <summary>
    /// Repeats the interface's default because a default member cannot be reached through the class
    /// itself.
    /// </summary>
    public bool IsAlive => Health > 0;

    /// <summary>
    /// Made anew by Setup, so no aim carries over from an earlier life.
    /// </summary>
    public AttackTarget AttackTarget { get; private set; } = null!;

    public bool IsPushed { get; set; }

    public bool CanBePushed => UnitProfile.CanBePushed;

    public float Mass => parts.Rigidbody.Mass;

    public Vector2 PushImpulse { get; set; }

    public IFactionProvider FactionProvider => this;

    public ITransformProvider TransformProvider => this;

    protected IHitService HitService { get; private set; } = null!;

    protected IParticleSystem ParticlePoolSystem { get; private set; } = null!;

    protected IAudioSystem AudioSystem { get; private set; } = null!;

    protected UnitProfileSettings UnitProfile { get; private set; } = null!;

    protected StatsConfig StatsConfig { get; private set; } = null!;

    protected SkeletonConfig SkeletonConfig => parts.SkeletonConfig;

    protected FlippingConfig FlippingConfig => parts.FlippingConfig;

    public void Construct(
        IHitService hitService,
        IRuntimeRegistry runtimeRegistry,
        UnitSettings unitSettings,
        ParticlePoolSystem particlePoolSystem,
        IAudioSystem audioSystem,
        AbilitySettings abilitySettings)
    {
        HitService = hitService;
        _runtimeRegistry = runtimeRegistry;
        _unitSettings = unitSettings;
        ParticlePoolSystem = particlePoolSystem;
        AudioSystem = audioSystem;
        _abilitySettings = abilitySettings;
    }

    public void Setup(
        StatsConfig statsConfig,
        ILevelOutcomeService levelOutcomeService,
        HealthEntityContainer entityContainer,
        FactionType factionType)
    {
        // Comes first because MaxHealth, and through it the starting health, reads the stats.
        StatsConfig = statsConfig;
        _levelOutcomeService = levelOutcomeService;
        _entityContainer = entityContainer;
        Faction = factionType;
        Health = MaxHealth;
        IsPushed = false;
        FlippingConfig.IsFacingRight = false;
        _hitFeedback.ResetFlash();
        AttackTarget = new AttackTarget(this, _runtimeRegistry.HealthEntityContainer);
        // The modifiers must exist before the states, since the weapon state reads the attack
        // speed modifier for its delay.
        InitializeAbilities();
        // Comes last because the states capture the stats, and the idle state picks its opponents
        // by the side set above.
        CreateStateMachine();
    }

    public abstract void Attack();

    public void TakeDamage(int damage)
    {
        // A dead unit takes no more damage, so one life cannot die twice through this method.
        if (!IsAlive)
        {
            return;
        }

        // May fall below zero: 5 health less 8 damage leaves -3, which still counts as dead.
        Health -= damage;
        DamageTaken?.Invoke();
        _runtimeRegistry.GameInterface.ShowDamage(Transform.Position, damage);
        if (IsAlive)
        {
            // Only a survivor flashes; a killed unit goes straight on to Die.
            _hitFeedback.Play();
        }
        else
        {
            Die();
        }
    }

    public void Die()
    {
        // Must come before Free: the handler steps the state machine into its dying state, and the
        // return to the pool discards that machine.
        Died?.Invoke(this);
        Free();
    }

    public void Push(Vector2 pushImpulse)
    {
        // Both values are set before the step, because the flying state checks the flag on entry
        // and works out its flight from the impulse.
        IsPushed = true;
        PushImpulse = pushImpulse;
        _stateMachine?.TryChangeState();
    }

    public void PoisonAffect(PoisonCloudConfig config) => _poisoning.Expose(config);

    public override void BeforeReturnToPool()
    {
        base.BeforeReturnToPool();
        // Runs before the helpers are stopped, and leaves the field null so that later events find
        // no machine to step.
        CleanStateMachine();
        _poisoning.End();
        _hitFeedback.Stop();
    }

    protected override void OnWake()
    {
        // Needs the settings from Construct, which must therefore run before the object wakes.
        UnitProfile = _unitSettings.GetProfile(UnitType)!;
        _hitFeedback = new HitFeedback(parts.HighlightConfig, parts.HitObject, parts.HitAnimation);
        _poisoning = new Poisoning(this, Runtime.Clock);

        // Nothing raises these while the unit is parked, so one subscription serves every life.
        Died += IHealth_Died;
        Changed += IAbilityProvider_Changed;
        SkeletonConfig.Animation.EventRaised += AnimationState_Event;
    }

    /// <summary>
    /// Paired with OnDisable, so a disabled unit does not react to changes of stage.
    /// </summary>
    protected override void OnEnable() =>
        _reactiveContainer.Subscribe(_runtimeRegistry.FightingStageService.FightingStage, OnStageChanged);

    protected override void OnDisable() => _reactiveContainer.Dispose();

    private void IHealth_Died(IHealth unit)
    {
        // A unit that the rooster replaces leaves in full health: a step would let it attack, or a bomb explode.
        if (!IsAlive)
        {
            _stateMachine?.TryChangeState();
        }
    }

    private void OnStageChanged(FightingStageType stage)
    {
        if (stage == FightingStageType.WaitingForComplete)
        {
            // The idle state runs no loop to re-check its exits, so waiting units need this step
            // from outside when the stage changes.
            _stateMachine?.TryChangeState();
        }
    }

    private void AnimationState_Event(string name)
    {
        if (name == SkeletonConfig.EventConfig.HitEventName)
        {
            // The clip times the blow: the attacking state only starts the animation, and the
            // strike or shot happens when this event arrives.
            Attack();
        }
        else if (name == SkeletonConfig.EventConfig.AnimationEndEventName)
        {
            _stateMachine?.TryChangeState();
        }
    }
}
