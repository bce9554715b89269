namespace Zubi.Kit;

/// <summary>What a <see cref="Puppet"/> is doing. Each loops on the spot: moving the puppet is up to its owner.</summary>
public enum Pose
{
    Stand,
    Walk,
    Run,

    /// <summary>With the feet on the floor, on a seat <see cref="Puppet.SeatHeight"/> high.</summary>
    Sit,

    /// <summary>On the back, centred on the node, with the feet the way it faces.</summary>
    Lie,

    /// <summary>With the node on the waterline.</summary>
    Swim,
    Cheer,
    Wave,
    Shiver,

    /// <summary>Stretching forwards and up with the front hand.</summary>
    Reach,

    /// <summary>With the front hand held out level, to show or give something.</summary>
    Hold,
}
