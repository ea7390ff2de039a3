/*
 * Runs one endless loop from the component's start: choose a picture, take a hidden cloud of that
 * picture or build one, give it a random height, opacity and crossing time, send it off and wait.
 * The list keeps the clouds for reuse, and an inactive node marks a free one.
 */
namespace Zumi.Minigames.Downhill.Presentation;

/// <summary>Sends clouds across the sky behind the staircase, one every few seconds, from either side.</summary>
public sealed class CloudManager : Component
{
    private readonly List<CloudController> listCloundControl = [];

    public required IReadOnlyList<string> CloudTemplates { get; init; }

    public float MinCreateCloudDelay { get; init; } = 2;

    public float MaxCreateCloudDelay { get; init; } = 4;

    public float MinCloudMovingTime { get; init; } = 15;

    public float MaxCloudMovingTime { get; init; } = 20;

    public float MinCloudAlphaChannel { get; init; } = .25f;

    public float MaxCloudAlphaChannel { get; init; } = .75f;

    public float LimitLeft { get; init; } = -10;

    public float LimitRight { get; init; } = 10;

    public float LimitTop { get; init; } = 10;

    public float LimitBottom { get; init; } = -10;

    protected override void OnStarted() => Run(CreateClouds());

    private IEnumerator<Wait> CreateClouds()
    {
        while (true)
        {
            string template = Rng.Pick(CloudTemplates);
            // Both tests are needed: an active cloud is still in flight, and a free one may show
            // another picture.
            var cloud = listCloundControl.Find(each => !each.Node.Active && each.PoolName == template);
            if (cloud is null)
            {
                // Built hidden, since Cross shows it once it is in place.
                cloud = CloudController.Build(template).Hidden().Get<CloudController>();
                Node.Add(cloud.Node);
                listCloundControl.Add(cloud);
            }

            cloud.Node.LocalRotation = Quaternion.Identity;
            cloud.SpriteRender.Color = Color.White.WithAlpha(Rng.Range(MinCloudAlphaChannel, MaxCloudAlphaChannel));
            float y = Rng.Range(LimitBottom, LimitTop);
            float seconds = Rng.Range(MinCloudMovingTime, MaxCloudMovingTime);
            if (Rng.Value < .5f)
            {
                // The crossing is 20 units long whatever LimitRight is: from -10 to 10 with the
                // defaults.
                cloud.Cross(new Vector3(LimitLeft, y, 0), new Vector3(LimitLeft + 20, y, 0), seconds);
            }
            else
            {
                cloud.Cross(new Vector3(LimitRight, y, 0), new Vector3(LimitRight - 20, y, 0), seconds);
            }

            // By default 2 to 4 seconds against a crossing of 15 to 20, so several clouds are out
            // at once.
            yield return Wait.Seconds(Rng.Range(MinCreateCloudDelay, MaxCreateCloudDelay));
        }
    }
}
