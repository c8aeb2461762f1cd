/*
 * Compiles and links a vertex and fragment shader pair, then sets its uniforms by name. The
 * constructor throws with the driver's log if a stage does not compile or the pair does not link.
 * The setters write to the program in use, so Use must be called on this one first. They go
 * through Location, which asks the driver once for each name.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

/// <summary>A linked shader program with its uniform locations looked up once and cached by name.</summary>
internal sealed class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public GlProgram(GL gl, string name, string vertex, string fragment)
    {
        this.gl = gl;
        var started = SpikeTrace.Now;
        var vs = Compile(ShaderType.VertexShader, vertex, name);
        var fs = Compile(ShaderType.FragmentShader, fragment, name);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var ok);
        // A linked program no longer needs its shader objects. Detaching comes first because a
        // shader deleted while attached is only marked for deletion.
        gl.DetachShader(Handle, vs);
        gl.DetachShader(Handle, fs);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        if (ok == 0)
            throw new InvalidOperationException($"Shader '{name}' did not link: {gl.GetProgramInfoLog(Handle)}");
        SpikeTrace.Programs++;
        SpikeTrace.ProgramMs += SpikeTrace.Now - started;
    }

    public uint Handle { get; }

    /// <summary>The view whose shared uniforms this program holds now, so each view sets them once a program.</summary>
    public int ViewStamp { get; set; } = -1;

    public void Use() => gl.UseProgram(Handle);

    public int Location(string name)
    {
        // A name the program lacks gives -1, which is cached too. GL ignores writes to -1, so
        // callers may set a uniform that the shader compiler dropped.
        if (!locations.TryGetValue(name, out var loc))
            locations[name] = loc = gl.GetUniformLocation(Handle, name);
        return loc;
    }

    public void Set(string name, int v) => gl.Uniform1(Location(name), v);

    public void Set(string name, float v) => gl.Uniform1(Location(name), v);

    public void Set(string name, Vector2 v) => gl.Uniform2(Location(name), v.X, v.Y);

    public void Set(string name, Vector3 v) => gl.Uniform3(Location(name), v.X, v.Y, v.Z);

    public void Set(string name, Vector4 v) => gl.Uniform4(Location(name), v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Alpha is left out, so the uniform must be a vec3.
    /// </summary>
    public void Set(string name, Color c) => gl.Uniform3(Location(name), c.R, c.G, c.B);

    /// <summary>A row-vector matrix as it stands; GLSL reads it transposed, so shaders multiply matrix × vector.</summary>
    public unsafe void Set(string name, Matrix4x4 m) => gl.UniformMatrix4(Location(name), 1, false, (float*)&m);

    /// <summary>The upper 3 × 3 of a matrix.</summary>
    public unsafe void Set3(string name, Matrix4x4 m)
    {
        // Laid out row by row with no transpose, so GLSL takes each row as a column, as with the 4
        // × 4 matrices.
        var v = stackalloc float[9] { m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32, m.M33 };
        gl.UniformMatrix3(Location(name), 1, false, v);
    }

    public unsafe void SetArray(string name, ReadOnlySpan<Vector4> values)
    {
        // An empty span leaves the uniform's old contents in place, so the shader needs a count to
        // tell it how many entries hold.
        if (values.Length == 0)
            return;
        fixed (Vector4* p = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)p);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string source, string name)
    {
        var id = gl.CreateShader(type);
        gl.ShaderSource(id, source);
        gl.CompileShader(id);
        gl.GetShader(id, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
        {
            // Read before the delete, which discards the log along with the shader.
            var log = gl.GetShaderInfoLog(id);
            gl.DeleteShader(id);
            throw new InvalidOperationException($"Shader '{name}' ({type}) did not compile: {log}");
        }
        return id;
    }
}
