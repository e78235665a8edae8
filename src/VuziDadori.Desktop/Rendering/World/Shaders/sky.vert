layout(location = 0) in vec3 position;
layout(location = 4) in vec4 worldX;
layout(location = 5) in vec4 worldY;
layout(location = 6) in vec4 worldZ;
layout(location = 7) in vec4 tint;

out vec3 sight;
flat out vec3 zenith;

// The quad covers the view at the far plane, and its transform turns a corner into the line of sight through it.
void main()
{
    sight = vec4(position.xy, 1.0, 0.0) * mat3x4(worldX, worldY, worldZ);
    zenith = tint.rgb;
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
