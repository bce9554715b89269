using Zubi.Shell;

namespace Zubi.Tricky;

/// <summary>The verbs that change how a thing or a person looks.</summary>
public static class Acting
{
    extension(Node node)
    {
        /// <summary>The puppet of a <see cref="Staging.Person"/>.</summary>
        public Puppet Puppet => node.FindAllBelow<Puppet>().First();

        public Node Act(Pose pose, Expression expression)
        {
            node.Puppet.Act(pose, expression);
            return node;
        }

        /// <summary>Changes its picture.</summary>
        public void Show(Picture picture) => node.Get<Sprite>().Picture = picture;

        /// <summary>Gives it a flip-book, which waits for <see cref="Play"/>.</summary>
        public Node Animated(Picture[] frames, float secondsPerFrame = 0.15f, bool once = false) =>
            node.With(new ObjectAnimation { images = frames, Speed = secondsPerFrame, playOneTime = once });

        public void Play() => node.Get<ObjectAnimation>().RunAnimation = true;

        /// <summary>Jumps for joy. Only its drawing moves.</summary>
        public void Hop(float height = 0.35f) => node.PunchPosition(Vec2.Up * height, 1.2f, vibrato: 5, elasticity: 0);

        /// <summary>From now on, small pictures rise from it: hearts, notes, steam. Returns their source.</summary>
        public Node Emit(Picture picture, Vec2 at = default, float perSecond = 5) =>
            node.Child("Emitter", at, (node.Size.X / 2, 0)).Ordered(Depth.Hud / 2).With(new Particles
            {
                Picture = picture,
                Burst = 2,
                PerSecond = perSecond,
                Direction = (55, 125),
                Speed = (0.7f, 1.4f),
                Size = (0.25f, 0.5f),
                Seconds = (0.9f, 1.4f),
            });

        /// <summary>A thought bubble with a picture in it, at a point from its middle. Returns the bubble.</summary>
        public Node Thinks(Picture picture, Vec2 at, float size = 1.4f)
        {
            var bubble = node.AddSprite(PropsArt.ThoughtBubble, at, size);
            bubble.FlipX = at.X < 0;
            bubble.Node.AddSprite(picture, (0, size * 0.08f), size * 0.42f);
            return bubble.Node.Bobbing(0.06f);
        }
    }
}
