using Zubi.Shell;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tricky;

/// <summary>On a sprite: a songbird of any colour, which perches or beats its wings.</summary>
internal sealed class Bird(Colour colour, bool facesLeft) : Script
{
    private const string Plumage = "#4A6FD8";

    public void Fly() => Node.Play();

    public void Perch()
    {
        Node.Get<ObjectAnimation>().RunAnimation = false;
        Node.Show(Dyed(Level009Art.Bird));
    }

    protected override void OnAttach()
    {
        Node.Animated([Dyed(Level097Art.BirdWingsUp), Dyed(Level097Art.BirdWingsDown)]).Get<Sprite>().FlipX = facesLeft;
        Perch();
    }

    private Picture Dyed(Picture picture) => picture.Recoloured((Plumage, colour));
}
