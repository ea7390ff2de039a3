using Zumi.Engine.Particles;
using Zumi.Game.Characters;
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Progression.FunBar;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Pet.View;

/// <summary>Shows the pet's status on its model, and is the way by which activities move its face and body.</summary>
public sealed partial class ZumiEntityView : Component, INoticeableObject
{
    public const string IdleAnimation = "idle";

    private const string ControlNumber = "controlNumber";
    private const string IsTouching = "isTouching";
    private const string SleepingAnimation = "sleeping";
    private const string InteractionExit = "Interaction_Exit";
    private const float DirtCheckSeconds = 5;

    private static readonly string[] StatusTriggers = [SleepingAnimation, "mood_hungry", "mood_dirty", "mood_sleep", IdleAnimation, "mood_fun"];

    private readonly ZumiEntity pet = Services.Get<ZumiEntity>();
    private readonly IEnergyService energies = Services.Get<IEnergyService>();
    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();
    private readonly FunModeHandler funMode = Services.Get<IFunBarService>().FunModeHandler;
    private InputGesture[] zumiInteractions = [];
    private Routine? endingInteraction;
    private bool isInteracting;

    /// <summary>The pet has arrived and shows its status again.</summary>
    public event Action? OnStoppedMoving;

    public event Action? OnStartedPoking;

    public event Action? OnStoppedPoking;

    public required ZumiModel Model { get; init; }

    public required MoveToTarget MoveToTarget { get; init; }

    public required EyeDirection EyeDirection { get; init; }

    /// <summary>Shown during fun mode.</summary>
    public required ParticleEmitter StarParticles { get; init; }

    /// <summary>Where an activity has the stage, so that no mood may cut in.</summary>
    public IReadOnlyList<HouseContextEnum> ContextsToIgnoreAnimation { get; init; } = [];

    /// <summary>The control number of the walk.</summary>
    public int ControlMove { get; init; } = 6;

    public Animator Animator => Model.Animator;

    public bool IsMoving { get; private set; }

    public Node SceneObject => Node;

    public Type NoticeableType => typeof(ZumiEntityView);

    private bool IsReacting => Animator.State.Name.StartsWith("Interaction", StringComparison.Ordinal);

    public void PlayAnimation(string trigger, int controlNumber)
    {
        SetControlNumber(controlNumber);
        Animator.SetTrigger(trigger);
    }

    public void SetControlNumber(int controlNumber) => Animator.SetInt(ControlNumber, controlNumber);

    /// <summary>Starts a reaction to a touch, which is held until <see cref="StopInteraction"/>.</summary>
    public void PlayInteraction(int controlNumber)
    {
        Animator.SetBool(IsTouching, true);
        PlayAnimation("interaction", controlNumber);
        isInteracting = true;
        OnStartedPoking?.Invoke();
    }

    /// <summary>Lets the reaction play out, then shows the status again. Does nothing when there is no reaction to end.</summary>
    public void StopInteraction()
    {
        Animator.SetBool(IsTouching, false);
        if (isInteracting && endingInteraction is not { IsRunning: true })
        {
            endingInteraction = Run(EndInteraction());
        }
    }

    /// <summary>Never times out; it ends when the state begins or the pet is destroyed.</summary>
    public Task WaitAnimationState(string stateName) => Animator.WaitAnimationStateToStart(stateName);

    public AnimatorState GetAnimatorClipsInfo(int layerIndex) => Animator.StateOf(layerIndex);

    /// <summary>Dirt begins to show when the energy is half gone.</summary>
    public void UpdateDirtyIntensity() =>
        Animator.SetLayerWeight("ZumiDirty", Scalar.Fraction(.5f, 0, energies.GetEnergyCurrentPercentage(EnergyType.Dirt)));

    public void UpdateFunLayer(bool isInteracting) => Animator.SetLayerWeight("ZumiFun", isInteracting ? 1 : 0);

    public void EnableDirtyLayer(bool canBeVisible) => Model.ShowsDirt = canBeVisible;

    /// <summary>Switches every gesture that was below the model when it woke.</summary>
    public void SetInteractionsActive(bool active) => Array.ForEach(zumiInteractions, gesture => gesture.Enabled = active);

    public void SetRotation(float yRotation) => MoveToTarget.SetRotation(yRotation);

    public float GetRotation() => MoveToTarget.GetRotation();

    public void ResetRotation() => SetRotation(0);

    public void SetEyeTarget(Node target) => EyeDirection.SetTarget(target);

    public void ClearEyeTarget() => EyeDirection.ClearTarget();

    /// <summary>Goes back to the pose of the present status, as after an activity.</summary>
    public void ShowStatus() => SetStatusAnimation(pet.Status);

    protected override void OnCreated() => zumiInteractions = [.. Node.AllBelow<InputGesture>(includeInactive: true)];

    protected override void OnEnabled()
    {
        pet.OnStatusChanged += OnStatusChanged;
        MoveToTarget.OnStartedMoving += StartMovement;
        MoveToTarget.OnStoppedMoving += StopMovement;
        contexts.OnChangeContext += OnChangeContext;
        funMode.OnFunModeStateChanged += ShowStars;
        ShowStars(funMode.IsFunModeActive);
        OnStatusChanged(pet.Status);
        Run(WatchDirt());
    }

    protected override void OnDisabled()
    {
        pet.OnStatusChanged -= OnStatusChanged;
        MoveToTarget.OnStartedMoving -= StartMovement;
        MoveToTarget.OnStoppedMoving -= StopMovement;
        contexts.OnChangeContext -= OnChangeContext;
        funMode.OnFunModeStateChanged -= ShowStars;
        StopHungrySound();
        StopRoutines();
    }

    private static string MoodOf(ZumiStatus need) => need switch
    {
        ZumiStatus.Tired => "mood_sleep",
        ZumiStatus.Dirty => "mood_dirty",
        ZumiStatus.Hungry => "mood_hungry",
        ZumiStatus.Bored => "mood_fun",
        _ => IdleAnimation,
    };

    private void ShowStars(bool isFunMode) => StarParticles.Node.Active = isFunMode;

    private void OnStatusChanged(ZumiStatus status)
    {
        SetStatusAnimation(status);
        CheckHungrySound();
    }

    private void SetStatusAnimation(ZumiStatus status)
    {
        Array.ForEach(StatusTriggers, Animator.ResetTrigger);
        UpdateDirtyIntensity();
        if (IsMoving)
        {
            return;
        }

        SetRotation(MoveToTarget.GetTargetRotation());
        if (status.HasFlag(ZumiStatus.Sleeping))
        {
            PlayAnimation(SleepingAnimation, 1);
        }
        else if (!ContextsToIgnoreAnimation.Contains(contexts.CurrentContext))
        {
            var need = pet.GetPrimaryStatus();
            PlayAnimation(MoodOf(need), need == ZumiStatus.Hungry ? 2 : 1);
        }
    }

    private void StartMovement(Vector3 target)
    {
        if (!IsMoving)
        {
            IsMoving = true;
            Array.ForEach(StatusTriggers, Animator.ResetTrigger);
            PlayAnimation("moving", ControlMove);
            StopHungrySound();
        }
    }

    private void StopMovement()
    {
        if (!IsMoving)
        {
            return;
        }

        IsMoving = false;
        Animator.ResetTrigger("moving");
        StandStill();
        OnStatusChanged(pet.Status);
        OnStoppedMoving?.Invoke();
    }

    // Where no mood may play, the walk must end all the same, whether or not an activity then takes over.
    private void StandStill()
    {
        if (ContextsToIgnoreAnimation.Contains(contexts.CurrentContext))
        {
            Animator.Play("Idle", fade: .15f);
        }
    }

    private IEnumerator<Wait> WatchDirt()
    {
        while (true)
        {
            yield return Wait.Seconds(DirtCheckSeconds);
            UpdateDirtyIntensity();
        }
    }

    private IEnumerator<Wait> EndInteraction()
    {
        // The trigger may not have been taken yet. After that, a walk or a mood can cut the reaction short of its exit.
        yield return Wait.NextFrame;
        yield return Wait.While(() => Animator.State.Name is not InteractionExit && IsReacting);
        isInteracting = false;
        if (Animator.State.Name is InteractionExit)
        {
            ShowStatus();
        }

        OnStoppedPoking?.Invoke();
    }
}
