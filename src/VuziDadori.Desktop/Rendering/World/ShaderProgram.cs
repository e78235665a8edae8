/*
 * Compiles a vertex and a fragment shader into one program and feeds it uniforms by name. Use must
 * run before Set, because Rlgl writes uniforms to whichever program is enabled at that moment.
 */
using Raylib_cs;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>A program made from the embedded shader sources, in one of their variants.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] variants)
    {
        // GLSL wants #version ahead of all other code, and the defines come before the sources so
        // that they can switch parts of them on.
        string head =
            $"#version 330\n{string.Concat(variants.Select(name => $"#define {name}\n"))}{Read("common.glsl")}";
        shader = Raylib.LoadShaderFromMemory(head + Read(vertexFile), head + Read(fragmentFile));
        // Raylib answers a failed compile with its default shader, so that id counts as a failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver rejected {vertexFile} with {fragmentFile}.");
    }

    public void Use(in Viewpoint view)
    {
        Rlgl.EnableShader(shader.Id);
        // Raylib's matrices multiply column vectors, and ours rows.
        Rlgl.SetUniformMatrix(Location("viewProjection"), Matrix4x4.Transpose(view.ViewProjection));
        Set("eye", view.Eye);
        Set("toSun", Sky.ToSun);
        Set("horizon", new Vector3(view.Sky.Horizon.R, view.Sky.Horizon.G, view.Sky.Horizon.B));
        // For a distance d, d * X + Y runs from 0 at HazeStart to 1 at HazeEnd: with 100 and 300
        // the ramp is (0.005, -0.5).
        var ramp = new Vector2(1, -view.Sky.HazeStart) / (view.Sky.HazeEnd - view.Sky.HazeStart);
        Set("hazeRamp", ramp, ShaderUniformDataType.Vec2);
    }

    public void Set(Rig rig)
    {
        Set("neck", rig.Neck);
        Set("collar", rig.Collar);
        Set("hip", rig.Hip);
        Set("shoulder", rig.Shoulder);
        Set("hand", rig.Hand);
        Set("eyeHeight", rig.EyeHeight, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The type must describe T, so anything but a Vector3 has to name its own.
    /// </summary>
    void Set<T>(string name, T value, ShaderUniformDataType type = ShaderUniformDataType.Vec3)
        where T : unmanaged => Rlgl.SetUniform(Location(name), &value, (int)type, 1);

    /// <summary>
    /// A name the program lacks is remembered as -1, which OpenGL ignores when setting a uniform.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}
