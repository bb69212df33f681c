#version 330 core

in vec4 base;
flat in vec3 lightFactor;
#ifdef RIM_GLOW
flat in vec3 lightAdded;
#endif

uniform float coverage; // 0 adds light to what is behind, 1 covers it

out vec4 pixel;

void main() {
    vec3 lit = base.rgb * lightFactor;
#ifdef RIM_GLOW
    lit += lightAdded;
#endif
    pixel = vec4(lit, coverage) * base.a;
}
