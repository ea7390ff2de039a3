namespace Zumi.Minigames.EndlessCircle;

/// <summary>Runs endless circle: a point for each change of lane, a reversal now and then, and the camera that follows.</summary>
public sealed class GameControl : MinigameComponent
{
    private const float InvincibleSeconds = 3;
    // Far enough out that the planet stays nearly still and the next three crystals are always on screen; a closer camera
    // that swings after the pet left a newcomer reading the planet instead of the crystals.
    private const float PlaySize = 15;
    private const float LeadDegrees = 40;
    private const float LeadRadius = 1.6f;

    private bool isDown;
    private int score;
    private float untilReversal;

    public required Runner Player { get; init; }

    public required GameOverDetection Detection { get; init; }

    public required DayAndNight DayAndNight { get; init; }

    public required Camera Camera { get; init; }

    public required Node ScoreSign { get; init; }

    public required Label ScoreText { get; init; }

    public required UiGroup MenuTexts { get; init; }

    public required Label BestText { get; init; }

    private bool IsRunning => !isDown && Session.IsPlaying;

    protected override void OnStarted()
    {
        Minigame.OnLastBreath += Revive;
        Detection.Hit += GameOver;
        DrawReversal();
        SetDown(false);
        ShowBest().Forget();
        Minigame.StartMinigame();
    }

    protected override void OnDisabled() => Minigame.OnLastBreath -= Revive;

    protected override void OnUpdate()
    {
        if (!IsRunning)
        {
            return;
        }

        if (Mouse.Pressed && !UiPointer.IsOver)
        {
            ChangeLane();
        }

        untilReversal -= Time.Delta;
        if (untilReversal <= 0)
        {
            Reverse();
        }

        Player.Step();
        Follow(Player.Angle);
    }

    /// <summary>The share of the way to go in this frame, for a share given at 60 frames a second.</summary>
    private static float Easing(float share) => 1 - MathF.Pow(1 - share, Time.Delta * 60);

    private async Task ShowBest()
    {
        int best = await Services.Get<MinigamesService>().MinigameMedals.GetHighScore(Minigame.MinigameConfig.MinigameId);
        BestText.Text = Localization.Instance.GetAndFormat("popup_minigame_end_game_high_score", best);
    }

    private void Follow(float angle)
    {
        // The camera leans toward the stretch that the pet runs into, never into the stretch behind it.
        float ahead = angle + (Player.IsAntiClockwise ? -LeadDegrees : LeadDegrees);
        var eye = Orbit.Point(ahead, LeadRadius) with { Z = -10 };
        Camera.OrthographicSize = float.Lerp(Camera.OrthographicSize, PlaySize, Easing(.04f));
        Camera.Node.At(Vector3.Lerp(Camera.Node.Position, eye, Easing(.05f)));
        ScoreSign.At(Vector3.Lerp(ScoreSign.Position, new Vector3(0, 1.2f, -2), Easing(.2f)));
        MenuTexts.Alpha = Scalar.MoveTowards(MenuTexts.Alpha, 0, 4 * Time.Delta);
        ScoreSign.Active = MenuTexts.Alpha == 0;
    }

    private void ChangeLane()
    {
        Player.IsOnOuterLane = !Player.IsOnOuterLane;
        Sfx.Play("change_lane_cave", pitch: Player.IsOnOuterLane ? 1.2f : 1);
        ParticleEmitter.Burst("effects/puff", Node, Player.Node.Position with { Z = -4 }, .45f);
        ScoreText.Text = $"{++score}";
        Minigame.SetScore(score);
    }

    private void DrawReversal() => untilReversal = Rng.Range(10f, 25f);

    private void Reverse()
    {
        DrawReversal();
        Player.IsAntiClockwise = !Player.IsAntiClockwise;
        DayAndNight.TurnTo(night: Player.IsAntiClockwise);
        Sfx.Play("circle_reverse");
    }

    private void GameOver()
    {
        if (IsRunning)
        {
            SetDown(true);
            Player.Pet.Get<Animator>().SetTrigger("sad");
            Sfx.Play("collision_cave");
            ParticleEmitter.Burst("effects/stars", Node, Player.Node.Position with { Z = -4 });
            Session.Lose();
        }
    }

    private void Revive()
    {
        SetDown(false);
        Detection.Protect(InvincibleSeconds);
    }

    private void SetDown(bool down)
    {
        isDown = down;
        DayAndNight.Dust.Node.Active = !down;
        Player.Pet.Get<Animator>().SetBool("moving", !down);
    }
}
