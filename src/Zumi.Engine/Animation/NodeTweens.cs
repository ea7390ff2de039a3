using Zumi.Engine.Animation.Clips;

namespace Zumi.Engine.Animation;

/// <summary>Tweens that take a node from where it is when they begin to a given place, size, turn or colour.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            Tween.Property(node, () => node.Position, value => node.Position = value, to, seconds, Vector3.Lerp);

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            Tween.Property(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector3.Lerp);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Property(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector3.Lerp);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the shortest way to the given Euler angles.</summary>
        public Tween TweenRotate(Vector3 to, float seconds) =>
            Tween.Property(node, () => node.Rotation, value => node.Rotation = value, Quaternion.Euler(to), seconds, Quaternion.Slerp);

        public Tween TweenLocalRotate(Vector3 to, float seconds) =>
            Tween.Property(node, () => node.LocalRotation, value => node.LocalRotation = value, Quaternion.Euler(to), seconds, Quaternion.Slerp);

        /// <summary>Turns by the given angles about its own axes, whole turns included.</summary>
        public Tween TweenSpin(Vector3 by, float seconds)
        {
            var from = Quaternion.Identity;
            return Tween.Progress(node, seconds, t => node.LocalRotation = from * Quaternion.Euler(by * t), () => from = node.LocalRotation);
        }

        public Tween TweenAlpha(float to, float seconds) => node.TweenLook("alpha", new Vector4(to), seconds);

        /// <summary>Hops to a world position in arcs of the given height.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds, int jumps = 1)
        {
            var from = Vector3.Zero;
            return Tween.Progress(node, seconds, Place, () => from = node.Position).WithEase(Ease.Linear);

            void Place(float t)
            {
                var arc = t * jumps % 1;
                node.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
            }
        }

        /// <summary>Follows straight lines through world positions, at even speed before the ease.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float seconds)
        {
            Vector3[] path = [default, .. points];
            return Tween.Progress(node, seconds, t => node.Position = Along(path, t), () => path[0] = node.Position);
        }

        /// <summary>Ends every tween and sequence that moves this node, at its end when <paramref name="complete"/> is set.</summary>
        public void KillTweens(bool complete = false) => Host.Get<TweenRunner>().KillAll(node, complete);

        private Tween TweenLook(string property, Vector4 to, float seconds)
        {
            var channel = NodeChannels.Open(node, property) ?? throw new InvalidOperationException($"Nothing on '{node.Name}' has {property}.");
            return Tween.Property(node, channel.Read, channel.Write, to, seconds, Vector4.Lerp);
        }
    }

    private static Vector3 Along(Vector3[] path, float t)
    {
        var total = 0f;
        for (var i = 1; i < path.Length; i++)
        {
            total += Vector3.Distance(path[i - 1], path[i]);
        }

        var left = total * t;
        for (var i = 1; i < path.Length && t < 1; i++)
        {
            var length = Vector3.Distance(path[i - 1], path[i]);
            if (left < length)
            {
                return Vector3.Lerp(path[i - 1], path[i], left / length);
            }

            left -= length;
        }

        return path[^1];
    }
}
