/*
 * Declares attributes for fields, which only store what they were constructed with, so that a
 * reader can fetch it by reflection. The common base restricts them to fields and lets one field
 * carry several of the same kind, and the derived markers inherit both rules. The popup component
 * and its enum at the end are not attributes.
 */
namespace Brenmoor.Game.Framework;

// Markers that tell an editor how to show a field. They do nothing while the game runs.

[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class FieldMarkerAttribute : Attribute;

public sealed class ReadOnlyAttribute : FieldMarkerAttribute;

public sealed class SeparatorAttribute : FieldMarkerAttribute;

public sealed class CustomLabelAttribute(string name) : FieldMarkerAttribute
{
    public readonly string Name = name;
}

public sealed class CustomLabelAndValueAttribute(string name, bool separator) : FieldMarkerAttribute
{
    public readonly string Name = name;
    public readonly bool Separator = separator;
}

public sealed class ExplanationTextAttribute(string text) : FieldMarkerAttribute
{
    public readonly string Text = text;
}

public sealed class LargeHeaderAttribute(string header, string subHeader) : FieldMarkerAttribute
{
    public readonly string header = header;
    public readonly string subHeader = subHeader;
}

public sealed class SubHeaderAttribute(string header) : FieldMarkerAttribute
{
    public readonly string header = header;
}

public sealed class WarningMessageAttribute(string message) : FieldMarkerAttribute
{
    public readonly string message = message;
}

public sealed class NamedArrayAttribute(string nameProperty) : FieldMarkerAttribute
{
    public readonly string nameProperty = nameProperty;
}

/// <summary>
/// Left open for MediumSpacerAttribute, which fixes the size at 20. A reader that asks for this
/// type gets both.
/// </summary>
public class SpacerAttribute(float size) : FieldMarkerAttribute
{
    public readonly float Size = size;
}

public sealed class MediumSpacerAttribute() : SpacerAttribute(20);

public sealed class MinMaxAttribute(int minLimit, int maxLimit) : FieldMarkerAttribute
{
    /// <summary>
    /// The limits arrive as int and are widened to float, so only whole numbers can be given.
    /// </summary>
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
    /// <summary>
    /// This flag and the next are false unless set by name, as in [MinMax(0, 10, showEditRange =
    /// true)].
    /// </summary>
    public bool showDebugValues;
    public bool showEditRange;
}

/// <summary>Marks the node of a popup that only an editor shows.</summary>
public sealed class EditorPopUp : Component;

public enum EditorPopUpType
{
    Logo,
    Banner,
}
