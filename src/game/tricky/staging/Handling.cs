namespace Zubi.Tricky;

/// <summary>The verbs that say how a thing answers the hand. Each adds the collider and <see cref="ObjectData"/> that it needs.</summary>
public static class Handling
{
    extension(Node node)
    {
        public ObjectData Data => node.Get<ObjectData>();

        /// <summary>Lets other things touch it, without letting the player hold it.</summary>
        public Node Trigger() => node.Find<Collider>() is null ? node.With(new BoxCollider()) : node;

        /// <summary>Is touched in this box instead of its own.</summary>
        public Node HitBox(Vec2 size, Vec2 offset = default)
        {
            var box = node.Find<BoxCollider>() ?? node.Add(new BoxCollider());
            (box.Size, box.Offset) = (size, offset);
            return node;
        }

        /// <summary>Sets anything in its <see cref="ObjectData"/>, without letting the player hold it.</summary>
        public Node Set(Action<ObjectData> change)
        {
            change(node.Find<ObjectData>() ?? node.Add(new ObjectData()));
            return node;
        }

        /// <summary>
        /// Can be held; it gives a little when tapped, and wobbles when a drag moved nothing. All the verbs for taps, drags and
        /// rubs include this.
        /// </summary>
        public Node Touchable()
        {
            node.Layer = ObjectData.Layer;
            return node.Tagged(ObjectData.Tag).Trigger().Set(_ => { });
        }

        /// <summary>Notes and counts its taps, and perhaps answers them.</summary>
        public Node Tappable(Action? onTap = null) => node.Touchable().Set(data =>
        {
            data.clickAble = data.CalculateClicked = true;
            data.Tapped += onTap;
        });

        /// <summary>A tap earns the cross.</summary>
        public Node Wrong() => node.Touchable().Set(data => data.wrongObject = true);

        /// <summary>Stays where it is: a thing that looks as if it could be moved. Like all that can be touched, it wobbles when dragged.</summary>
        public Node Rooted() => node.Touchable();

        /// <summary>Stays where it is, and answers a drag in its own way instead of wobbling.</summary>
        public Node AnswersDrags(Action answer) => node.Touchable().Set(data => data.DraggedInVain += answer);

        public Node SolvesOnTap() => node.Touchable().Set(data => data.ClickGoal = true);

        /// <summary>This many frames of rubbing, in one touch, solve the level.</summary>
        public Node Rubbable(int rubs = 100) => node.Touchable().Set(data => (data.scratch, data.number) = (true, rubs));

        /// <summary>Follows the finger. Let go where nothing takes it, it drops onto the floor, unless it already stands on it.</summary>
        public Node Draggable() => node.Touchable().Set(data => data.moveable = data.FallsWhenLeft = true);

        /// <summary>Let go, it stays where it is: for a thing seen from above, or one that hangs or floats.</summary>
        public Node LiesWhereDropped() => node.Set(data => data.FallsWhenLeft = false);

        /// <summary>Can be carried anywhere on the screen, not only over the picture: for a trick that lies on the bars or the question.</summary>
        public Node CarriedAnywhere() => node.Set(data => data.RoamsFreely = true);

        /// <summary>Draggable, and goes back after a drop.</summary>
        public Node Returns(float speed = 5) => node.Draggable().Set(data => (data.returnStartPos, data.speed) = (true, speed));

        /// <summary>Draggable, and bobs until it is held.</summary>
        public Node Floats() => node.Draggable().LiesWhereDropped().Set(data => data.idleAnimation = true);

        /// <summary>One of the two things that belong together; see <see cref="JudgedOnDrop"/>.</summary>
        public Node Goal() => node.Trigger().Set(data => data.goalObject = true);

        /// <summary>Returns, and is judged by what it is dropped on: a goal on a goal solves the level, any other pair is wrong.</summary>
        public Node JudgedOnDrop() => node.Draggable().Set(data => data.returnStartPos = data.DetectCollision = true);

        /// <summary>Answers once for each thing that is dropped on it. Dragging across it is no drop.</summary>
        public Node DropTarget(Action<Node> onDrop) => node.Trigger().With(new DropTarget(onDrop));

        /// <summary>Answers when this one thing is dropped on it.</summary>
        public Node Accepts(Node wanted, Action onDrop) => node.DropTarget(dropped =>
        {
            if (dropped == wanted)
            {
                onDrop();
            }
        });

        /// <summary>Whether one of these things lies on it. Unlike counted contacts, this is right before the first physics step.</summary>
        public bool IsCoveredBy(IEnumerable<Node> things) =>
            things.Any(thing => thing.IsActiveInHierarchy && thing.Get<Collider>().Overlaps(node.Get<Collider>()));

        /// <summary>Keeps the tick off it, at the manager's object.</summary>
        public Node TickAtCentre() => node.Set(data => data.TrueTickOnCenter = true);

        /// <summary>Puts the tick on another thing, so that it covers nothing the player has just won.</summary>
        public Node TickOn(Node other) => node.Set(data => data.TickOn = other);

        /// <summary>Takes it out of the player's hands and stops its way back, so that a script can move it.</summary>
        public Node Settle() => node.Tagged("").Set(data =>
            data.moveable = data.returnStartPos = data.returnStartPosTimer = data.returningStartPos = data.IsLifted = false);

        /// <summary>Ends the level with the tick on it. Harmless twice.</summary>
        public void Solve()
        {
            if (node.Find<ObjectData>() is { } data)
            {
                data.solved();
            }
            else
            {
                GameManager.Of(node).Solve(node);
            }
        }

        /// <summary>Shows the cross on it.</summary>
        public void Fail() => GameManager.Of(node).FailCrossSpawn(node);

        public void Judge(bool isRight)
        {
            if (isRight)
            {
                node.Solve();
            }
            else
            {
                node.Fail();
            }
        }
    }
}
