/*
 * Plays one clip that narrows the view, raises the veil and ends in a reset, while OnStep draws
 * this node towards the spaceship for as long as the clip runs. The reset happens under the full
 * veil, so the jump back to the resting view stays out of sight.
 */
namespace Zubi.MiniGames.WarpTravel;

/// <summary>Zooms in on the spaceship until the picture fades. The end of the zoom is what brings the next question.</summary>
public sealed class Math1CameraAnimatator(Camera camera, Node spaceShip, Node veil, Action zoomEnded) : Script
{
    private const float ZoomSeconds = 1.8f;
    private const float ZoomSoundAfter = 1;
    private const float VeilSeconds = 0.25f;
    private const float CloseHalfHeight = 0.6f;
    private const float FollowSeconds = 10;

    private readonly Animator animator = new();
    private float cameraTimer;

    /// <summary>
    /// The view is at its narrowest after 1.55 seconds, just as the veil starts to rise over the
    /// last 0.25.
    /// </summary>
    public void CameraAnimation() => animator.Play(new Clip(ZoomSeconds)
        .Track(halfHeight => camera.HalfHeight = halfHeight, (0, Camera.RestingHalfHeight), (ZoomSeconds - VeilSeconds, CloseHalfHeight))
        .Alpha(veil, (ZoomSeconds - VeilSeconds, 0), (ZoomSeconds, 1))
        .Event(ZoomSoundAfter, () => Sound_Manager.PlaySound(Sound.WarpTravelZoomIn))
        .Event(ZoomSeconds, ResetUfoLocAndSize));

    protected override void OnAttach() => Node.Add(animator);

    protected override void OnStep()
    {
        if (animator.Playing is not null)
        {
            cameraTimer += Time.Delta;
            // The share grows to about 0.18 by the end, but applies to the gap that is left at
            // each step, so the camera closes in smoothly.
            Node.Position = Vec2.Lerp(Node.Position, spaceShip.Position, cameraTimer / FollowSeconds);
        }
    }

    private void ResetUfoLocAndSize()
    {
        (cameraTimer, Node.Position, camera.HalfHeight) = (0, Vec2.Zero, Camera.RestingHalfHeight);
        veil.TweenAlpha(0, VeilSeconds);
        zoomEnded();
    }
}
