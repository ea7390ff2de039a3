using Zumi.Engine.Navigation;
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Outside.Village;
using Zumi.Game.Outside.Walking;

namespace Zumi.Game.Characters;

/// <summary>The parts that every character of the village is made of: a body that walks, its balloons, and a tap that calls the pet over.</summary>
public static class CharacterTemplate
{
    /// <summary>How far short of a character the pet stops. Every perception reaches past it.</summary>
    public const float PetStopDistance = 2;

    /// <summary>A character's own look and sound, beside its data.</summary>
    /// <param name="Model">Faces -z, as every model does.</param>
    /// <param name="Animator">With the states reached by "moving" and "idle".</param>
    /// <param name="Exclamation">The picture of the mark that calls the pet; an exclamation mark in a bubble when none is given.</param>
    /// <param name="Scale">Of the model, beside the pet.</param>
    public sealed record Look(string Model, string Animator, string Voice, string Exclamation = "", float BalloonHeight = 2.8f, float Scale = 1);

    /// <summary>A node at the place, to which the character's own component is added.</summary>
    /// <param name="balloonShift">Sideways, to keep the balloons off something that stands beside the character.</param>
    public static Node Build(VillageSet village, string name, Vector3 at, Look look, Func<Parts, ExternalNPC> character, float balloonShift = 0)
    {
        var figure = Model.Build(look.Model).Named("Figure").Scaled(look.Scale);
        var animator = figure.Add(new Animator(look.Animator));
        var agent = new NavigationAgent { Speed = 2.2f, Acceleration = 8, TurnSpeed = 240, Areas = ZumiExternalAreaNavigator.WalkableAreas };
        var balloons = BalloonTemplates.All("", out var switcher, look.Exclamation, look.Voice).Pinned(Anchor.Center);
        var parts = new Parts(switcher, new Perception(), new ExternalNPCMover(), agent, animator);
        var node = new Node(name, agent, parts.Perception, parts.Mover, new TurnsToFace { Agent = agent, Perception = parts.Perception })
            .With(
                new Node("Body", figure, new KeepsBalloonsOff { Speaks = true }).Turned(0, 180, 0),
                VillageSet.Sign(balloons).At(balloonShift, look.BalloonHeight, 0).Change<Canvas>(canvas => canvas.SortingOrder++))
            .At(at);
        node.Add(character(parts));
        village.Destination(node, new SphereCollider { Radius = 1.1f, Center = new Vector3(0, 1, 0) }, stopTarget: node, distanceToStop: PetStopDistance, meetsBeside: true);
        return node;
    }

    /// <summary>What a character component is wired to.</summary>
    public sealed record Parts(BalloonSwitcher Balloons, Perception Perception, ExternalNPCMover Mover, NavigationAgent Agent, Animator Animator);
}
