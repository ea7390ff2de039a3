/*
 * Turns a model, a sprite or a particle effect into preview tiles. Models and effects get more
 * tiles when they are alone on the sheet; a sprite gets one either way.
 */
using Zumi.Engine.Particles;

namespace Zumi.Dev.Previews;

/// <summary>How models, pictures and particle effects are shown.</summary>
public static class AssetPreviewers
{
    [Previewer]
    public static IEnumerable<PreviewTile> Views(Model model, PreviewRequest request)
    {
        float[] yaws = request.IsAlone ? [0, -35, -90, 180] : [-20];
        return yaws.Select(yaw => new PreviewTile(request.Name, model.Build) { Frame = model.Bounds, Yaw = yaw, Pitch = 15 });
    }

    [Previewer]
    public static IEnumerable<PreviewTile> Picture(Sprite sprite, PreviewRequest request) =>
        [new PreviewTile(request.Name, () => new Node(request.Name, new SpriteRenderer { Sprite = sprite }))];

    [Previewer]
    public static IEnumerable<PreviewTile> Moments(ParticleEffect effect, PreviewRequest request)
    {
        double[] moments = request.IsAlone ? [.1, .2, .3, .45, .6, .8, 1.1, 1.5] : [.2, .5];
        // Each tile has an emitter of its own that runs from its start to its moment, and the
        // fixed frame keeps all moments at one scale.
        return moments.Select(seconds => new PreviewTile($"{request.Name} {seconds} s", () => new Node("Effect", new ParticleEmitter(effect)))
        {
            Seconds = seconds,
            Frame = Bounds.Around(Vector3.Up / 2, new Vector3(4, 4, 0)),
            Pitch = 10,
        });
    }
}
