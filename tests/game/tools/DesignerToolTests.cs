/*
 * Checks two designer helpers against fixed values: the color given for a churn figure, and the
 * size groups that a marker's shape answers for. The churn color comes from a plain value and
 * needs no stage, while the marker is added to a stage that lives as long as its test.
 */
namespace Brenmoor.Game.Tests.Tools;

public class DesignerToolTests
{
    /// <summary>
    /// 95 is still red and 95.5 is green, so the limit belongs to the bad side. NaN fails any
    /// ordered comparison and yet must come out green, so a check written as "above the limit is
    /// good" would break the last case.
    /// </summary>
    [Theory]
    [InlineData(95, false)]
    [InlineData(-3, false)]
    [InlineData(95.5f, true)]
    [InlineData(float.NaN, true)]
    public void A_churn_figure_is_bad_up_to_the_acceptable_one(float churn, bool isGood) =>
        Assert.Equal(isGood ? new Color(0, 1, 0) : new Color(1, 0, 0), new LevelChurn(1, null, churn).GetCol());

    /// <summary>
    /// The groups overlap: a disc answers yes as a sphere too, because it needs a radius as well as
    /// a normal.
    /// </summary>
    [Theory]
    [InlineData(GIZMO_TYPE.SPHERE, true, false, false)]
    [InlineData(GIZMO_TYPE.WIRE_SPERE, true, false, false)]
    [InlineData(GIZMO_TYPE.CUBE, false, true, false)]
    [InlineData(GIZMO_TYPE.WIRE_CUBE, false, true, false)]
    [InlineData(GIZMO_TYPE.DISC, true, false, true)]
    [InlineData(GIZMO_TYPE.WIRE_DISC, true, false, true)]
    public void A_marker_uses_the_sizes_of_its_shape(GIZMO_TYPE type, bool hasRadius, bool isCube, bool hasNormal)
    {
        using var stage = new Stage();
        var marker = stage.Add(new GizmoObject { gizmoType = type });

        Assert.Equal((hasRadius, isCube, hasNormal), (marker.IsGizmoSphere(), marker.IsGizmoCube(), marker.IsGizmoDisc()));
    }
}
