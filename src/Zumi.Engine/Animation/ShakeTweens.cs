namespace Zumi.Engine.Animation;

/// <summary>Tweens that knock a node out of place and leave it as they found it, also when several overlap.</summary>
public static class ShakeTweens
{
    extension(Node node)
    {
        /// <summary>Springs out by <paramref name="punch"/> and settles; <paramref name="elasticity"/> is how far it swings back.</summary>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble(node, Punch(punch, seconds, vibrato, elasticity), seconds, step => node.LocalScale += step);

        /// <summary>Trembles <paramref name="vibrato"/> times a second, straying from a straight line by <paramref name="randomness"/> degrees.</summary>
        public Tween ShakeScale(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Wobble(node, Shake(new Vector3(strength), seconds, vibrato, randomness, fadeOut), seconds, step => node.LocalScale += step);
    }

    private static Tween Wobble(Node node, Vector3[] offsets, float seconds, Action<Vector3> nudge)
    {
        var applied = Vector3.Zero;
        return Tween.Progress(node, seconds, Apply).WithEase(Ease.Linear);

        void Apply(float t)
        {
            var place = Math.Clamp(t, 0, 1) * (offsets.Length - 1);
            var index = Math.Min((int)place, offsets.Length - 2);
            var offset = Vector3.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.At(place - index));
            nudge(offset - applied);
            applied = offset;
        }
    }

    private static Vector3[] Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Swings(seconds, vibrato, (swing, left) => punch * left * (swing % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1)));

    private static Vector3[] Shake(Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var heading = Rng.Range(0f, 360f);
        return Swings(seconds, vibrato, (_, left) =>
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            var direction = Quaternion.Euler(0, Rng.Range(-randomness, randomness), heading) * Vector3.UnitX;
            return direction * strength * (fadeOut ? left : 1);
        });
    }

    private static Vector3[] Swings(float seconds, int vibrato, Func<int, float, Vector3> offset)
    {
        var count = Math.Max((int)(seconds * vibrato), 2);
        return [Vector3.Zero, .. Enumerable.Range(0, count).Select(swing => offset(swing, 1 - (float)swing / count)), Vector3.Zero];
    }
}
