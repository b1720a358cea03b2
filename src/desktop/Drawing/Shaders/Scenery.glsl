// The light is baked into the vertices; a pixel only asks whether the sun reaches it.
carried vec3 inShade;
carried vec3 fromSun;
carried vec2 haze; // how far into the fog, unclamped, and how much of it the surface takes
carried vec3 inShadowMap;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 shade;
layout(location = 3) in vec3 sun;
layout(location = 4) in float fogging;

void main() {
  inShade = shade;
  fromSun = sun;
  // The distance is found per corner: across a facet it bends by a hundredth of a unit or so, where the fog takes tens.
  haze = vec2(fogDepth(eye - position), fogging);
  inShadowMap = placeInShadowMap(position, normal);
  gl_Position = project(position);
}
#else
uniform sampler2DShadow shadows;

void main() {
  vec3 color = inShade + fromSun * sunAt(shadows, inShadowMap);
  result = vec4(vignetted(mix(color, fogColor, clamp(haze.x, 0.0, 1.0) * haze.y)), 1.0);
}
#endif
