namespace Zubi.MiniGames.Deduzudu;

/// <summary>A specimen on the field. The saucer's beam shows it if it is hidden, and hides it if it is shown.</summary>
public sealed class Memory2Object : Script
{
    private const float BeamFadeSeconds = 0.3f;

    public Specimen Specimen { get; set; }
    public ObjectCategory thisObjectCategory { get; init; }

    /// <summary>It has been found on this planet.</summary>
    public bool thisObjectClicked { get; private set; }

    /// <summary>It has been tapped in this round.</summary>
    public bool clicked { get; private set; }

    public float Opacity => Node.Get<Sprite>().Colour.A;

    /// <summary>Lies down unseen on a new cell for the next round.</summary>
    public void MoveTo(Vec2 cell)
    {
        clicked = false;
        Node.KillTweens();
        Node.LocalPosition = cell;
        Node.Get<Sprite>().Colour = Colour.White.WithAlpha(0);
    }

    public Tween FadeTo(float aValue, float aTime) => Node.Get<Sprite>().TweenOpacity(aValue, aTime).Eased(Ease.Linear);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Saucer.BeamTag && Opacity is 0 or 1)
        {
            FadeTo(1 - Opacity, BeamFadeSeconds);
        }
    }

    protected override void OnPress()
    {
        if (clicked || Scenes.FindScript<Memory2Manager>() is not { } manager)
        {
            return;
        }
        if (manager.inputBlock)
        {
            manager.TappedWhileWaiting();
            return;
        }
        clicked = true;
        if (thisObjectClicked)
        {
            Node.Wobble();
            manager.FailState(Specimen, Node.Position);
        }
        else
        {
            thisObjectClicked = true;
            Node.Nudge();
            manager.WinState(Specimen, Node.Position);
        }
    }
}

public sealed class SpecimenKind : IPieceKind
{
    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        if (record.Memory2Object)
        {
            piece.Add(new Memory2Object { thisObjectCategory = record.Memory2ObjectCategory });
        }
    }
}
