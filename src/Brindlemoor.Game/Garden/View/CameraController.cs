/*
 * Moves the camera's node along X and sets the strength of its effects. Ramp, blur and vignette
 * reach the camera at once, while desaturation has two sources that LateUpdate merges.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>Moves the camera from garden to garden and works its full-screen effects.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    public required Camera mainCamera;
    public required Desatuation_Lerp desatuation_Lerp;
    public float cageOffset_X = 50;

    /// <summary>
    /// Kept here because LateUpdate overwrites the camera's Desaturation.
    /// </summary>
    private float rampDesaturation;

    public void MoveCameraToCage(int index) => Node.Position = Node.Position with { X = cageOffset_X * index };

    public void SetColorCorrectionRamp(float lerp, float desautation) =>
        (mainCamera.ColorRamp, rampDesaturation) = (lerp, desautation);

    public void OffColorCorrectionRamp() => SetColorCorrectionRamp(0, 0);

    public void SetBlur(float blurSize, float lerp) => (mainCamera.BlurSize, mainCamera.BlurBlend) = (blurSize, lerp);

    public void OffBlur() => SetBlur(0, 0);

    public void SetVignetteAndChromaticAberration(float vignetteWeight) => mainCamera.Vignette = vignetteWeight;

    public void OffVignetteAndChromaticAberration() => SetVignetteAndChromaticAberration(0);

    /// <summary>
    /// The stronger source wins and they are not added: 0.3 from the ramp and 0.8 from the enabled
    /// component give 0.8, and 0.3 once it is disabled.
    /// </summary>
    protected override void LateUpdate() =>
        mainCamera.Desaturation = Math.Max(rampDesaturation, desatuation_Lerp.Enabled ? desatuation_Lerp.desatuationRatio : 0);
}
