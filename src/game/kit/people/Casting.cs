namespace Zubi.Kit;

/// <summary>Puts characters into a scene, standing on the given point. Their node's box is what they fill when upright.</summary>
public static class Casting
{
    private const float PuppetWidthToHeight = 0.42f;

    public static Puppet AddPuppet(
        this Node parent, Look look, Vec2 at, float height,
        Pose pose = Pose.Stand, Expression expression = Expression.Calm, bool facesLeft = false)
    {
        var node = parent.Child("Puppet", at, (height * PuppetWidthToHeight, height)).Standing();
        return node.Add(new Puppet(node, look, height) { Pose = pose, Expression = expression, FacesLeft = facesLeft });
    }

    public static MascotActor AddMascot(this Node parent, Vec2 at, float height, MascotMood mood = MascotMood.Idle, Colour? body = null)
    {
        var node = parent.Child("Mascot", at, (height, height)).Standing();
        return node.Add(new MascotActor(node, mood, body));
    }
}
