namespace Zubi.Shell;

/// <summary>A game's feedback: ticks, crosses, flying numbers and level banners. A new tick, cross or banner replaces the last.</summary>
public sealed class EffectManager : Script
{
    private const float CorrectSoundSeconds = 1.1f;
    private const float BannerSeconds = 0.75f;

    private static readonly Vec2 BannerPlace = (0, -175);

    private readonly List<Node> guests = [];
    private Node? _trueTick;
    private Node? _crossTick;
    private Node? _levelUp;
    private Node? _levelDown;

    /// <summary>The newest one, which is the copy that survives a restart by reload.</summary>
    public static EffectManager instance => Singleton<EffectManager>.Required;

    /// <param name="destroyTime">Seconds after which it is removed; 0 leaves that to its own animation.</param>
    public Node SpawnTrueTick(Vec2 pos, float destroyTime = 0)
    {
        Delay(CorrectSoundSeconds, () => Sound_Manager.StopSound(Sound.Correct));
        Sound_Manager.PlaySound(Sound.Correct);
        Node.Sparkle(pos);
        return Replace(ref _trueTick, Marks.Add(Node, KitArt.Tick, pos), destroyTime);
    }

    public Node SpawnCrossTick(Vec2 pos, float destroyTime = 0)
    {
        Sound_Manager.PlaySound(Sound.False);
        return SpawnCrossTickNoSound(pos, destroyTime);
    }

    public Node SpawnCrossTickNoSound(Vec2 pos, float destroyTime = 0) =>
        Replace(ref _crossTick, Marks.Add(Node, KitArt.Cross, pos), destroyTime);

    /// <summary>A signed number that appears under <paramref name="parent"/> and then flies to <paramref name="target"/>.</summary>
    public Node SpawnPlusTime(
        int timeAmount, Vec2 localPos, Node parent, Node target, bool isScore, float destroyTime = 0, Drawable? timeImage = null)
    {
        var label = Keep(parent.Child("PlusTime", localPos).Ordered(Depth.Effects));
        label.Add(new TimeEffectController()).AddTargetandText(target, timeAmount, isScore, timeImage);
        return Expire(label, destroyTime);
    }

    public Node SpawnLevelUp(Node parent)
    {
        const float SoundDelay = 0.05f;
        Delay(SoundDelay, PlayLevelUp);
        return Replace(ref _levelUp, Banner(parent, Icons.ArrowFatUpFill, Theme.Right), BannerSeconds);
    }

    public Node SpawnLevelDown(Node parent) => Replace(ref _levelDown, Banner(parent, Icons.ArrowFatDownFill, Theme.Wrong), BannerSeconds);

    /// <summary>Removes all that is showing.</summary>
    public void Clear()
    {
        CancelCalls();
        Node.DestroyChildren();
        guests.ForEach(guest => guest.Destroy());
    }

    protected override void OnCreate() => Singleton<EffectManager>.Replace(this);

    private static void PlayLevelUp()
    {
        // The two jingles clash.
        if (!Sound_Manager.IsPlaying(Sound.Correct))
        {
            Sound_Manager.PlaySound(Sound.LevelUpSound);
        }
    }

    private Node Banner(Node parent, Picture arrow, Colour colour)
    {
        var pixel = 1 / parent.EffectivePixelsPerUnit;
        var banner = parent.AddPanel(BannerPlace * pixel, new Vec2(340, 112) * pixel, colour, Panel.Pill).Node.Named("LevelBanner");
        banner.AddSprite(arrow, new Vec2(110, 0) * pixel, 64 * pixel);
        banner.AddLabel(Words.Level.Text, new Vec2(-36, 0) * pixel, new Vec2(210, 90) * pixel, 58, Colour.White, FontWeight.Black);
        banner.PunchScale(0.5f, 0.3f);
        return Keep(banner);
    }

    /// <summary>Remembers an effect that lives under someone else's node.</summary>
    private Node Keep(Node guest)
    {
        guests.RemoveAll(known => !known.IsAlive());
        guests.Add(guest);
        return guest;
    }

    private static Node Replace(ref Node? last, Node next, float destroyTime)
    {
        last?.Destroy();
        return last = Expire(next, destroyTime);
    }

    private static Node Expire(Node effect, float destroyTime)
    {
        if (destroyTime != 0)
        {
            effect.Destroy(destroyTime);
        }
        return effect;
    }
}
