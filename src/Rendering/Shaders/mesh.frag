#version 330 core

in vec4 base;
flat in vec3 lightFactor;
flat in vec3 lightAdded;
flat in float cover;
out vec4 pixel;

void main() {
    pixel = vec4(base.rgb * lightFactor + lightAdded, cover) * base.a;
}
