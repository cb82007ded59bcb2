/*
 * Turns slider values into the scale and rotation of the camera rig and the field of view of the
 * main camera, each measured from a saved baseline. Init takes that baseline whenever the
 * component is created or enabled, and SaveChanges writes the current values to the preferences
 * when it is disabled. The change methods call CheckCameraParent before they touch the rig, so a
 * rig that went with its scene is replaced first. While there is none, the values are kept and
 * nothing is moved.
 */
namespace Brenmoor.Game.Tools;

/// <summary>Four sliders that zoom, tilt and turn the camera rig and widen its view. Each is neutral at one half.</summary>
public sealed class CreativeTestCamera : Component
{
    private const float Neutral = 0.5f;

    public required Slider cameraZoomSlider;
    public required Slider cameraRotXSlider;
    public required Slider cameraRotYSlider;
    public required Slider cameraFOVSlider;
    public float cameraZoom = Neutral;
    public Vector3 cameraZoomSaved = new(0.3f);
    public Vector3 cameraRotationSaved = new(13, 0, 0);
    public Vector3 currentCameraRotation;
    public float cameraFOVSaved;

    /// <summary>
    /// Reads as null once the node is destroyed, which is how CheckCameraParent notices that the
    /// rig has gone.
    /// </summary>
    public Node? cameraParent { get => field.IfAlive(); private set; }

    public Camera? mainCamera { get => field.IfAlive(); private set; }

    private Node? Rig => Engine.Scenes.Find<MainCameraParent>()?.Node;

    /// <summary>Takes the rig as it stands for the neutral one.</summary>
    public void Init()
    {
        // Without a rig in the scene the saved values stay as they were, at first the defaults of
        // the fields.
        if ((cameraParent = Rig) is { } rig)
        {
            (cameraZoomSaved, cameraRotationSaved, currentCameraRotation) = (rig.LocalScale, rig.LocalRotation.ToEulerAngles(), Vector3.Zero);
            mainCamera = Camera.Main;
            cameraFOVSaved = mainCamera?.FieldOfView ?? cameraFOVSaved;
        }

        ChangeCameraZoom(cameraZoom);
    }

    /// <summary>When the rig has gone with its scene, takes hold of what hangs under the next one.</summary>
    public void CheckCameraParent()
    {
        // Only the scale and the camera are read anew; the saved rotation and field of view carry
        // over from the rig before. A rig without children matches nothing, and the next change
        // looks again.
        if (cameraParent is null && Rig?.Children is [var child, ..])
        {
            (cameraParent, cameraZoomSaved, mainCamera) = (child, child.LocalScale, Camera.Main);
        }
    }

    public void ChangeCameraZoom(float value)
    {
        CheckCameraParent();
        cameraZoom = value;
        // The square makes one half neutral: 0.5 gives 1 times the saved scale, 0.25 gives 0.25
        // times and 0.75 gives 2.25 times.
        cameraParent?.LocalScale = cameraZoomSaved * MathF.Pow(2 * value, 2);
    }

    public void ChangeCameraRotX(float value) => Turn(Axis.X, value);

    public void ChangeCameraRotY(float value) => Turn(Axis.Y, value);

    public void ChangeCameraFOV(float value)
    {
        CheckCameraParent();
        // A slider at 0.6 adds 10 to the saved field of view, one at 0.4 takes 10 away.
        mainCamera?.FieldOfView = ((value - Neutral) * 100) + cameraFOVSaved;
    }

    /// <summary>The rotation and the view follow through the sliders' own notices.</summary>
    public void Reset()
    {
        cameraZoomSlider.Value = cameraRotXSlider.Value = cameraRotYSlider.Value = cameraFOVSlider.Value = Neutral;
        ChangeCameraZoom(Neutral);
        currentCameraRotation = Vector3.Zero;
    }

    public void SaveChanges()
    {
        Engine.Prefs.SetFloat("cameraZoom", cameraZoom);
        Engine.Prefs.SetFloat("cameraZoomSlider", cameraZoomSlider.Value);
        Engine.Prefs.SetFloat("cameraRotXSlider", cameraRotXSlider.Value);
        Engine.Prefs.SetFloat("cameraRotYSlider", cameraRotYSlider.Value);
        Engine.Prefs.SetFloat("cameraFOVSlider", cameraFOVSlider.Value);
        Engine.Prefs.SetVector3("currentCameraRotation", currentCameraRotation);
    }

    protected override void WhenCreated() => Init();

    protected override void WhenEnabled() => Init();

    protected override void WhenDisabled() => SaveChanges();

    private void Turn(Axis axis, float value)
    {
        // With a saved tilt of 13, a slider at 0.6 gives 0.1 * 180 + 13 = 31 degrees. The other
        // axes keep what they last had.
        currentCameraRotation[(int)axis] = ((value - Neutral) * 180) + cameraRotationSaved[(int)axis];
        CheckCameraParent();
        cameraParent?.LocalEulerAngles = currentCameraRotation;
    }
}
