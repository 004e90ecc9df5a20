using System.Diagnostics;
using System.Text.Json;
using Emberwatch.Bench.Measuring;
using Emberwatch.Bench.Reporting;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Emberwatch.Bench.Reference;

/// <summary>What a frame of the reference costs: its wall time, and the processor time of all its threads.</summary>
internal sealed record PlaneFrames(double MedianMs, double CpuMsPerFrame);

/// <summary>
/// The least that a game of the kind draws: a sky and one ground plane lit by a sun and the sky, in fog. It is Raylib's
/// and a small shader of its own, so that it stays the same whatever becomes of the game's renderer.
/// </summary>
internal static class PlaneProgram
{
    private const float Reach = 150;
    private const int Tiles = 30;
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 360;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out vec3 place;
        void main() { place = vertexPosition; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string FragmentShader = """
        #version 330
        in vec3 place;
        uniform vec3 eye;
        out vec4 color;
        const vec3 toSun = normalize(vec3(0.4, 0.7, 0.3));
        const vec3 sun = vec3(1.0, 0.93, 0.8);
        const vec3 sky = vec3(0.55, 0.65, 0.8);
        const vec3 below = vec3(0.3, 0.27, 0.2);
        const vec3 moss = vec3(0.33, 0.42, 0.22);
        const vec3 fog = vec3(0.91, 0.87, 0.74);
        const float density = 0.013;
        void main()
        {
            vec3 normal = normalize(cross(dFdx(place), dFdy(place)));
            normal *= sign(normal.y);
            vec3 light = sun * max(dot(normal, toSun), 0.0) + mix(below, sky, normal.y * 0.5 + 0.5);
            float clear = exp(-density * distance(place, eye));
            color = vec4(mix(fog, moss * light, clear), 1.0);
        }
        """;

    /// <summary>Draws for a while at that size, and prints what its frames cost as one object.</summary>
    public static int Run(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(width, height, "Plane");
        var shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        var eyeLocation = Raylib.GetShaderLocation(shader, "eye");
        var camera = new Camera3D(new Vector3(0, 1.65f, 0), Vector3.UnitZ, Vector3.UnitY, 65, CameraProjection.Perspective);

        for (var frame = 0; frame < WarmupFrames; frame++) Draw(frame, ref camera, shader, eyeLocation, width, height);
        var times = new double[MeasuredFrames];
        var cpuBefore = CpuClock.Now();
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            Draw(frame, ref camera, shader, eyeLocation, width, height);
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        var cpu = CpuClock.Now() - cpuBefore;
        Raylib.UnloadShader(shader);
        Raylib.CloseWindow();
        Array.Sort(times);
        Console.WriteLine(JsonSerializer.Serialize(
            new PlaneFrames(times[MeasuredFrames / 2], cpu.TotalMilliseconds / MeasuredFrames), BenchJson.Default.PlaneFrames));
        return 0;
    }

    // The eye turns slowly, as a player's would, so that no frame is quite the same as the last.
    private static void Draw(int frame, ref Camera3D camera, Shader shader, int eyeLocation, int width, int height)
    {
        var heading = frame * 0.01f;
        camera.Target = camera.Position + new Vector3(MathF.Sin(heading), -0.05f, MathF.Cos(heading));
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawRectangleGradientV(0, 0, width, height, new Color(96, 140, 200, 255), new Color(232, 221, 188, 255));
        Raylib.BeginMode3D(camera);
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, eyeLocation, camera.Position, ShaderUniformDataType.Vec3);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        const float side = 2 * Reach / Tiles;
        for (var row = 0; row < Tiles; row++)
        {
            for (var column = 0; column < Tiles; column++)
            {
                var (x, z) = (-Reach + column * side, -Reach + row * side);
                Rlgl.Vertex3f(x, 0, z);
                Rlgl.Vertex3f(x, 0, z + side);
                Rlgl.Vertex3f(x + side, 0, z + side);
                Rlgl.Vertex3f(x + side, 0, z);
            }
        }

        Rlgl.End();
        Raylib.EndShaderMode();
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }
}
