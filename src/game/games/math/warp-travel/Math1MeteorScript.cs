/*
 * Launch builds a node with a collider and a rock picture on it, and adds the script that steers
 * it. OnStep moves the node and turns only the rock along its way. Touching the spaceship makes it
 * crash, swaps the rock for a flash and particles, and destroys the node a little later.
 */
namespace Zubi.MiniGames.WarpTravel;

/// <summary>The price of a wrong answer: it homes in on the spaceship ever faster, and bursts on it.</summary>
public sealed class Math1MeteorScript(Math1UfoScript ufo, Node rock) : Script
{
    private const float Pull = 0.2f;
    private const float BurstSeconds = 1;

    private static readonly Vec2[] MeteorSpawnPoints = [(-4, 4.5f), (4, 5), (-4.2f, 1), (0.5f, 6.2f)];

    private float timer;

    public static void Launch(Node parent, Math1UfoScript ufo)
    {
        var node = parent.Child("Meteor", Rand.Pick(MeteorSpawnPoints), (0.4f, 0.4f)).With(new CircleCollider());
        var rock = node.AddSprite(WarpTravelArt.Meteor, Vec2.Zero, 1.5f).Node;
        rock.Pivot = (0.8f, 0.5f);
        node.Add(new Math1MeteorScript(ufo, rock));
    }

    protected override void OnFirstFrame() => Sound_Manager.PlaySound(Sound.WarpTravelMeteorFlying);

    protected override void OnStep()
    {
        timer += Time.Delta;
        var way = ufo.Node.Position - Node.Position;
        rock.Angle = way.Angle;
        // Each step covers a share of the gap that is left: a tenth after half a second, a fifth
        // after one.
        Node.Position += way * (timer * Pull);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The hidden rock marks a meteor that has already burst. Its node and collider live on for
        // a second, and must not crash the spaceship again.
        if (other.Node != ufo.Node || !rock.Active)
        {
            return;
        }
        Sound_Manager.PlaySound(Sound.WarpTravelUfoAndMeteorCrash);
        VibrateController.Vibrate();
        ufo.Crash();
        rock.Active = false;
        Node.AddSprite(Stock.Collision, Vec2.Zero, 1.1f).Node.PopIn(seconds: 0.15f).PopOut(delay: 0.3f);
        Node.Child("ExplodeFx").Add(new Particles { Burst = 26, Colours = [Theme.Gold, Theme.Wrong, Theme.Paper], Drag = 2 });
        Node.Destroy(BurstSeconds);
    }
}
