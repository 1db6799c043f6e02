/*
 * Closes Variable<T> over concrete value types, so that a plain value can be passed where a
 * Variable is expected. Each implicit operator calls the inherited Box, which spawns the box and
 * sets its Value. The way back, from box to value, is inherited from Variable<T>, as are clearing
 * and untyped access. Conversions happen silently at an assignment or argument, and each one
 * spawns a box that its receiver has to release.
 */
namespace KelFramework;

// One box for each type of value. Converting a value to its box takes the box from the reference pool.

public sealed class VarBoolean : Variable<bool>
{
    /// <summary>
    /// OnClear resets Value to default, so a cleared box reads false, just like a box that was
    /// given false.
    /// </summary>
    public static implicit operator VarBoolean(bool value) => Box<VarBoolean>(value);
}

public sealed class VarByte : Variable<byte>
{
    public static implicit operator VarByte(byte value) => Box<VarByte>(value);
}

public sealed class VarSByte : Variable<sbyte>
{
    public static implicit operator VarSByte(sbyte value) => Box<VarSByte>(value);
}

public sealed class VarInt16 : Variable<short>
{
    public static implicit operator VarInt16(short value) => Box<VarInt16>(value);
}

public sealed class VarUInt16 : Variable<ushort>
{
    public static implicit operator VarUInt16(ushort value) => Box<VarUInt16>(value);
}

/// <summary>
/// SetValue casts without converting: a boxed int is accepted, but SetValue(5L) throws
/// InvalidCastException, and null throws as well because int cannot hold it.
/// </summary>
public sealed class VarInt32 : Variable<int>
{
    public static implicit operator VarInt32(int value) => Box<VarInt32>(value);
}

public sealed class VarUInt32 : Variable<uint>
{
    public static implicit operator VarUInt32(uint value) => Box<VarUInt32>(value);
}

public sealed class VarInt64 : Variable<long>
{
    public static implicit operator VarInt64(long value) => Box<VarInt64>(value);
}

public sealed class VarUInt64 : Variable<ulong>
{
    public static implicit operator VarUInt64(ulong value) => Box<VarUInt64>(value);
}

public sealed class VarSingle : Variable<float>
{
    public static implicit operator VarSingle(float value) => Box<VarSingle>(value);
}

public sealed class VarDouble : Variable<double>
{
    public static implicit operator VarDouble(double value) => Box<VarDouble>(value);
}

public sealed class VarDecimal : Variable<decimal>
{
    public static implicit operator VarDecimal(decimal value) => Box<VarDecimal>(value);
}

/// <summary>
/// A cleared box holds the character with code 0, so ToString gives a string of that one character
/// and not "&lt;Null&gt;".
/// </summary>
public sealed class VarChar : Variable<char>
{
    public static implicit operator VarChar(char value) => Box<VarChar>(value);
}

/// <summary>
/// Null is a legal value here, unlike in the number boxes. ToString then gives "&lt;Null&gt;", as
/// it does after OnClear.
/// </summary>
public sealed class VarString : Variable<string>
{
    public static implicit operator VarString(string value) => Box<VarString>(value);
}

/// <summary>
/// The box holds a reference to the caller's array, not a copy: later changes to the array show
/// through the box, and OnClear drops the reference without wiping the bytes.
/// </summary>
public sealed class VarByteArray : Variable<byte[]>
{
    public static implicit operator VarByteArray(byte[] value) => Box<VarByteArray>(value);
}

/// <summary>
/// ToString gives the array's type name, System.Char[], and not the characters as text.
/// </summary>
public sealed class VarCharArray : Variable<char[]>
{
    public static implicit operator VarCharArray(char[] value) => Box<VarCharArray>(value);
}

/// <summary>
/// Cleared, it holds DateTime.MinValue, so there is no separate mark for "no date".
/// </summary>
public sealed class VarDateTime : Variable<DateTime>
{
    public static implicit operator VarDateTime(DateTime value) => Box<VarDateTime>(value);
}

public sealed class VarColor : Variable<Color>
{
    public static implicit operator VarColor(Color value) => Box<VarColor>(value);
}

/// <summary>
/// Tuple element names exist only for the compiler, so Type reports a plain ValueTuple of four
/// bytes, and the order R, G, B, A is what callers must keep.
/// </summary>
public sealed class VarColor32 : Variable<(byte R, byte G, byte B, byte A)>
{
    public static implicit operator VarColor32((byte R, byte G, byte B, byte A) value) => Box<VarColor32>(value);
}

public sealed class VarVector2 : Variable<Vector2>
{
    public static implicit operator VarVector2(Vector2 value) => Box<VarVector2>(value);
}

public sealed class VarVector3 : Variable<Vector3>
{
    public static implicit operator VarVector3(Vector3 value) => Box<VarVector3>(value);
}

public sealed class VarVector4 : Variable<Vector4>
{
    public static implicit operator VarVector4(Vector4 value) => Box<VarVector4>(value);
}

public sealed class VarQuaternion : Variable<Quaternion>
{
    public static implicit operator VarQuaternion(Quaternion value) => Box<VarQuaternion>(value);
}

public sealed class VarRect : Variable<Rect>
{
    public static implicit operator VarRect(Rect value) => Box<VarRect>(value);
}

public sealed class VarSceneObject : Variable<Node>
{
    public static implicit operator VarSceneObject(Node value) => Box<VarSceneObject>(value);
}

/// <summary>
/// It carries a Node just as VarSceneObject does, so Type is equal for both. Code that must tell
/// them apart has to look at the class of the box.
/// </summary>
public sealed class VarTransform : Variable<Node>
{
    public static implicit operator VarTransform(Node value) => Box<VarTransform>(value);
}

public sealed class VarMaterial : Variable<Material>
{
    public static implicit operator VarMaterial(Material value) => Box<VarMaterial>(value);
}

public sealed class VarTexture : Variable<Texture>
{
    public static implicit operator VarTexture(Texture value) => Box<VarTexture>(value);
}

/// <summary>
/// Type reports Component even when the value is of a derived class; GetValue().GetType() gives the
/// actual one.
/// </summary>
public sealed class VarEngineObject : Variable<Component>
{
    public static implicit operator VarEngineObject(Component value) => Box<VarEngineObject>(value);
}

/// <summary>
/// C# forbids user-defined conversions from object, so this box has no operator. Spawn it from the
/// pool and set Value instead.
/// </summary>
public sealed class VarObject : Variable<object>;
