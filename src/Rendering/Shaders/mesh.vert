#version 330 core

// Faces are flat and small, so lighting each face once, at its first corner, is enough, and far cheaper without a
// graphics card. Only the colour is blended across a face.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float bone;
layout(location = 4) in float glow;

// A character of rigid pieces is one mesh: each vertex names the bone that carries it.
uniform mat4 bones[32];
uniform mat4 viewProjection;
// The eye's position with w = 1, or for an orthographic camera the direction toward it with w = 0.
uniform vec4 eye;

uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 skyFill;
uniform vec3 groundFill;
uniform vec3 rim;

uniform vec4 mainColor;
uniform float emission;

out vec4 base;
flat out vec3 lightFactor;
#ifdef RIM_GLOW
// A glow round the silhouette, for the materials that have one: colour and power.
uniform vec4 fresnel;
flat out vec3 lightAdded;
#endif

void main() {
    mat4 toWorld = bones[int(bone + 0.5)];
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = viewProjection * world;

    // The cofactors keep normals upright on a squashed mesh.
    mat3 m = mat3(toWorld);
    vec3 n = normalize(mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])) * normal);
    float edge = clamp(1.0 - dot(n, normalize(eye.xyz - world.xyz * eye.w)), 0.001, 1.0);

    float facing = dot(n, toSun);
    float band = 0.6 * smoothstep(-0.05, 0.35, facing) + 0.4 * max(facing, 0.0);
    vec3 light = mix(groundFill, skyFill, 0.5 + 0.5 * n.y) + sun * band + rim * edge * edge * edge;

    base = color * mainColor;
    lightFactor = mix(light, vec3(1.0), max(emission, glow));
#ifdef RIM_GLOW
    lightAdded = fresnel.rgb * pow(edge, fresnel.a);
#endif
}
