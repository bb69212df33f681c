#version 330 core

// Colours are premultiplied. A glyph is a distance field in alpha, cut at glyphEdge; a sprite has glyphEdge 0.
// A glyph with a drop is also drawn a second time under itself, dropUv further up its picture, in one go.
// Lettering has its letters' field in alpha and its outline's in red, cut at glyphEdge and outlineEdge.

in vec2 atlasUv;
in vec4 tint;
flat in float glyphEdge;
flat in vec2 dropUv;
flat in vec4 pictureBounds;
flat in vec4 outlineTint;
flat in float outlineEdge;

uniform sampler2D atlas;
// How much a distance field changes over the whole width of an atlas page.
uniform float fieldSlope;
uniform float letteringSlope;

out vec4 pixel;

float ink(float field, float edge, float onePixel) {
    return clamp((field - edge) / onePixel + 0.5, 0.0, 1.0) * step(0.004, field);
}

void main() {
    if (glyphEdge <= 0.0) {
        pixel = tint * texture(atlas, atlasUv);
        return;
    }
    if (outlineEdge > 0.0) {
        float onePixel = max(length(dFdx(atlasUv)) * letteringSlope, 1e-5);
        vec4 fields = texture(atlas, atlasUv);
        float letters = ink(fields.a, glyphEdge, onePixel);
        pixel = tint * letters + (1.0 - tint.a * letters) * outlineTint * ink(fields.r, outlineEdge, onePixel);
        return;
    }
    float onePixel = max(length(dFdx(atlasUv)) * fieldSlope, 1e-5);
    vec2 place = clamp(atlasUv, pictureBounds.xy, pictureBounds.zw);
    float upper = ink(texture(atlas, place).a, glyphEdge, onePixel);
    if (dropUv == vec2(0.0)) {
        pixel = tint * upper;
        return;
    }
    float lower = ink(texture(atlas, clamp(atlasUv + dropUv, pictureBounds.xy, pictureBounds.zw)).a, glyphEdge, onePixel);
    pixel = tint * upper + (1.0 - tint.a * upper) * tint * lower;
}
