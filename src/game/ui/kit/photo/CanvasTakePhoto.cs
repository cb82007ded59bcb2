namespace Brenmoor.Game.UI;

/// <summary>The panel for taking a photo. The game has no camera to take one with, so it removes itself and its controls do nothing.</summary>
public sealed class CanvasTakePhoto : Component
{
    public Image? image;
    public TextureView? imageRaw;
    public Material? webCamMaterial;
    public Slider? sliderScale;
    public Vector3 scaleCorrection;
    public Vector3 rotationCorrection = Vector3.One;
    public bool useSnapShot;
    public float snapShotScale = 1;

    public void Reset()
    {
        (snapShotScale, useSnapShot) = (1, false);
        sliderScale?.Value = (sliderScale.Min + sliderScale.Max) / 2;
    }

    public void Init() { }

    public void OnClickedTurnOnCam() { }

    public void OnClickedSavePic(bool save) { }

    public void UseSnapShot(bool use) { }

    public void ScaleSnapshot(float scale) { }

    protected override void WhenCreated() => Node.Destroy();
}
