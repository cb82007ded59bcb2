/*
 * Show places the two emitters, turns on the camera and the node, then restarts the emitters; Hide
 * turns all of these off. It also hides itself on creation, so nothing is thrown before the first
 * Show.
 */
namespace Brenmoor.Game.UI;

/// <summary>The confetti of a win, thrown from the two lower corners of the screen.</summary>
public sealed class UIConfettis : Component
{
    private const float EmitterHeight = 0.2f;
    private const float EmitterDepth = 10;

    public required Camera uiCam;
    public bool spawnLeftRight = true;
    public required ParticleEmitter leftParticleParent;
    public required ParticleEmitter rightParticleParent;

    public List<ParticleEmitter> allParticles => spawnLeftRight
        ? [.. leftParticleParent.Node.FindAllInChildren<ParticleEmitter>(true), .. rightParticleParent.Node.FindAllInChildren<ParticleEmitter>(true)]
        : [];

    public void Show()
    {
        PlaceEmitters();
        uiCam.Enabled = true;
        Node.SetActive(true);

        // Switching an emitter off and on restarts it.
        ShowEmitters(false);
        // With spawnLeftRight off the emitters stay off, although the camera and the node are on.
        ShowEmitters(spawnLeftRight);
    }

    public void Hide()
    {
        uiCam.Enabled = false;
        Node.SetActive(false);
        ShowEmitters(false);
    }

    protected override void WhenCreated() => Hide();

    private void PlaceEmitters()
    {
        var right = rightParticleParent.Node;
        // The position comes from the screen's size at each Show. The depth that the conversion
        // gives is then replaced by EmitterDepth.
        right.Position = uiCam.ScreenToWorld(new Vector2(Screen.Width, Screen.Height * EmitterHeight));
        right.LocalPosition = right.LocalPosition with { Z = EmitterDepth };
        // Only X changes sign, so a right emitter at 540 puts the left one at -540 with the same
        // height and depth.
        leftParticleParent.Node.LocalPosition = right.LocalPosition with { X = -right.LocalPosition.X };
    }

    private void ShowEmitters(bool areShown)
    {
        leftParticleParent.Node.SetActive(areShown);
        rightParticleParent.Node.SetActive(areShown);
    }
}
