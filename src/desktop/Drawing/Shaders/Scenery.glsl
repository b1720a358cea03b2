// The light is baked into the vertices; a pixel only asks whether the sun reaches it.
carried vec3 inShade;
carried vec3 fromSun;
carried vec3 inShadowMap;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 shade;
layout(location = 3) in vec3 sun;
layout(location = 4) in float fogging;

void main() {
  float fog = fogAt(position) * fogging;
  inShade = mix(shade, fogColor, fog);
  fromSun = sun * (1.0 - fog);
  inShadowMap = placeInShadowMap(position, normal);
  gl_Position = project(position);
}
#else
uniform sampler2DShadow shadows;

void main() {
  result = vec4(vignetted(inShade + fromSun * texture(shadows, inShadowMap)), 1.0);
}
#endif
