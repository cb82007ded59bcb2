/*
 * Closes the generic IGlobalValue over one concrete type per class, so that a value of each kind
 * can be declared, passed around and shared by reference. The classes add only a starting value:
 * Get, Set and ToString come from the base, and code that needs to notice a change has to read the
 * value again.
 */
namespace Brenmoor.Game.Framework;

public sealed class GlobalInt(int initial = default) : IGlobalValue<int>(initial);

public sealed class GlobalFloat(float initial = default) : IGlobalValue<float>(initial);

public sealed class GlobalColor(Color initial = default) : IGlobalValue<Color>(initial);

public sealed class GlobalVector3(Vector3 initial = default) : IGlobalValue<Vector3>(initial);

public sealed class GlobalGameObject(Node? initial = default) : IGlobalValue<Node?>(initial);

public sealed class GlobalAnimationCurved(Curve? initial = default) : IGlobalValue<Curve?>(initial);

public sealed class GlobalRenderTexture(Texture? initial = default) : IGlobalValue<Texture?>(initial);

/// <summary>
/// The default is a zeroed struct, scale included, so store a real node's placement before giving
/// it back with SetLocalPositions.
/// </summary>
public sealed class GlobalTransformPosRotScale(CRLocalPositions initial = default) : IGlobalValue<CRLocalPositions>(initial);

/// <summary>
/// With no arguments the list is empty, not null. A list passed whole is kept as the same instance,
/// while separate items are gathered into a new one; the other list kinds below work alike.
/// </summary>
public sealed class GlobalListAnimationClip(params List<AnimationClip> initial) : IGlobalValue<List<AnimationClip>>(initial);

public sealed class GlobalListColor(params List<Color> initial) : IGlobalValue<List<Color>>(initial);

public sealed class GlobalListFloat(params List<float> initial) : IGlobalValue<List<float>>(initial);

public sealed class GlobalListGameObject(params List<Node> initial) : IGlobalValue<List<Node>>(initial);

public sealed class GlobalListGlobalbool(params List<GlobalBool> initial) : IGlobalValue<List<GlobalBool>>(initial);

public sealed class GlobalListInt(params List<int> initial) : IGlobalValue<List<int>>(initial);

public sealed class GlobalListMaterial(params List<Material> initial) : IGlobalValue<List<Material>>(initial);

public sealed class GlobalListString(params List<string> initial) : IGlobalValue<List<string>>(initial);

public sealed class GlobalListTexture(params List<Texture> initial) : IGlobalValue<List<Texture>>(initial);

public sealed class GlobalListVector3(params List<Vector3> initial) : IGlobalValue<List<Vector3>>(initial);
