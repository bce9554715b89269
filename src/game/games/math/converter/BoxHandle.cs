namespace Zubi.MiniGames.Converter;

/// <summary>Lets the player carry a waiting box up and down the lift. It removes itself once the box is placed.</summary>
public sealed class BoxHandle(Math3UiObjectScritpt box, BoxStack stack, Math3Manager manager) : Script
{
    private const float maxScale = 1.1f;
    private const float SwellSeconds = 0.1f;

    private bool pointerDown;

    protected override void OnPress()
    {
        if (manager.InputBlock)
        {
            return;
        }
        Sound_Manager.PlaySound(Sound.ConverterUnitBoxGrap);
        pointerDown = true;
        box.StopGliding();
        Node.BringToFront();
        TweenScale(maxScale);
    }

    protected override void OnDrag()
    {
        if (pointerDown)
        {
            var height = Math.Clamp(Input.PointerWorldPosition.Y, BoxStack.SpawnPoint.Y, BoxStack.Slot(ConverterRules.FullStack).Y);
            Node.Position = Node.Position with { Y = height };
            stack.MakeRoomFor(Node);
        }
    }

    protected override void OnRelease()
    {
        if (!pointerDown)
        {
            return;
        }
        // The pointer may have moved in the very tick in which it was lifted.
        OnDrag();
        pointerDown = false;
        TweenScale(1);
        if (BoxStack.IsInSpawnArea(Node))
        {
            // The hop shows a player who only clicked which way the box wants to go.
            box.MoveStartPos();
            Node.PunchPosition(Vec2.Up * 0.3f, 0.4f, vibrato: 3);
            return;
        }
        Remove();
        manager.Drop(box);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (pointerDown)
        {
            Sound_Manager.PlaySound(Sound.ConverterMovingOtherBoxesWtileDragging);
            VibratorManager.Converter.Swap();
        }
    }

    private void TweenScale(float scale) => Node.TweenScale(scale, SwellSeconds).Eased(Ease.Linear);
}
